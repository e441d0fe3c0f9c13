using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A label written once, before its first frame, in the device language (Western eight, else English).</summary>
public sealed class idioma : SceneScript
#pragma warning restore CS8981
{
    /// <summary>The label to write; the object's own when not set.</summary>
    public TextLabel? miTexto;
    public string ingles = "";
    public string espanol = "";
    public string aleman = "";
    public string frances = "";
    public string portugues = "";
    public string italiano = "";
    public string polaco = "";
    public string holandes = "";

    protected override void Start() => GestionIdioma();

    public void GestionIdioma()
    {
        if (miTexto.Alive() is null) miTexto = GetComponent<TextLabel>();
        if (miTexto is null) return;
        miTexto.Text = LanguageRules.Western(Engine.Language,
            ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes);
    }
}
