using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>A label written once, before its first frame, in the device language (Western eight, else English).</summary>
public sealed class idiomaSoloStart : SceneScript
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

    public void GestionIdioma()
    {
        if (miTexto.Alive() is not { } label) return;
        label.Text = LanguageRules.Western(Engine.Language,
            ingles, espanol, aleman, frances, portugues, italiano, polaco, holandes);
    }
}
