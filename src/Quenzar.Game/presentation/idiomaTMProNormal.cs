using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A label that follows the device language every frame (Western eight, else English). It writes one of its own
/// fields, so a frame builds no text.
/// </summary>
public sealed class idiomaTMProNormal : SceneScript
{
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

    protected override void Update() => GestionIdioma();

    public void GestionIdioma()
    {
        if (miTexto.Alive() is not { } label) return;
        label.Text = LanguageRules.Western(Engine.Language,
            ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes);
    }
}
