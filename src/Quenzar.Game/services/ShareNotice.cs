using Quenzar.Platform.Core;
using Quenzar.Platform.Files;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>
/// The word a desktop's share ends in: a panel over the menu with where the score picture was saved, whether it is
/// on the clipboard too, a button that opens its folder and one that closes the panel.
/// </summary>
public sealed class ShareNotice : SceneScript
{
    public SceneObject? panel;
    /// <summary>The picture's file, as the sheet named it.</summary>
    public TextLabel? ruta;
    /// <summary>The line saying the picture is on the clipboard, shown only when it is.</summary>
    public SceneObject? copiado;

    string _file = "";
    Action<SharedPicture>? _onShared;

    protected override void OnEnable()
    {
        _onShared ??= Mostrar;
        Engine.Services.ShareNotices.Shared += _onShared;
    }

    protected override void OnDisable() => Engine.Services.ShareNotices.Shared -= _onShared;

    public void Mostrar(SharedPicture picture)
    {
        _file = picture.File;
        ruta.Alive()?.Text = Shown(picture.File);
        copiado.Alive()?.SetActive(picture.CopiedToClipboard);
        panel.Alive()?.SetActive(true);
    }

    /// <summary>
    /// The folder on a line over the file's name, so a long path breaks where a reader looks for it; a folder's name
    /// may hold anything, so both come printable.
    /// </summary>
    public static string Shown(string file)
    {
        var cut = file.LastIndexOf(Path.DirectorySeparatorChar) + 1;
        var name = PrintableText.Escape(file[cut..], PrintableText.MessageLength);
        return cut == 0 ? name : PrintableText.Escape(file[..cut], PrintableText.MessageLength) + "\n" + name;
    }

    public void AbrirCarpeta() => Engine.Services.ShareNotices.OpenFolder(_file);

    public void Cerrar() => panel.Alive()?.SetActive(false);
}
