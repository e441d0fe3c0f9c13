using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// Shows the Spanish version of a piece of scene on a Spanish device and the English one anywhere else, once,
/// before its first frame.
/// </summary>
public sealed class script_Idioma : SceneScript
{
    public SceneObject? objeto_spanish;
    public SceneObject? objeto_english;

    protected override void Start()
    {
        var spanish = LanguageRules.SpanishOrEnglish(Engine.Language) == SpanishOrEnglishText.Spanish;
        objeto_spanish.Alive()?.SetActive(spanish);
        objeto_english.Alive()?.SetActive(!spanish);
    }
}
