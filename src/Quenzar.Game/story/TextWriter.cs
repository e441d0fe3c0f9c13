using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.story;

/// <summary>
/// Types a text into a label one character after another, <see cref="timePerCharacter"/> seconds each; a frame
/// longer than that shows several at once. With <see cref="invisibleCharacters"/> the rest of the text is there
/// already, fully transparent, so the visible part sits where the finished text will and lines never jump. Once
/// the whole text shows the writer lets go of the label. The texts are plain: a colour tag of their own would be
/// typed out character by character.
/// </summary>
public sealed class TextWriter : SceneScript
{
    // Below this a speed of 0 would never advance the timer.
    const float MinTimePerCharacter = 0.001f;
    const string HiddenOpen = "<color=#00000000>";
    const string HiddenClose = "</color>";

    /// <summary>The label being written; empty while idle.</summary>
    public TextLabel? uiText;
    public string textToWrite = "";
    /// <summary>Characters shown so far.</summary>
    public int characterIndex;
    public float timePerCharacter;
    /// <summary>Seconds until the next character.</summary>
    public float timer;
    public bool invisibleCharacters;

    /// <summary>
    /// Starts typing <paramref name="text"/> into <paramref name="label"/> from its first character, in place of any
    /// text being typed.
    /// </summary>
    public void AddWriter(TextLabel label, string text, float secondsPerCharacter, bool invisible)
    {
        uiText = label;
        textToWrite = text ?? "";
        characterIndex = 0;
        timer = 0;
        timePerCharacter = MathF.Max(secondsPerCharacter, MinTimePerCharacter);
        invisibleCharacters = invisible;
    }

    /// <summary>Bound to the story's skip control: the text and panel sequences stop where they are.</summary>
    public void PararCoroutinasLol()
    {
        gestorFrases_2.Instance?.PararCoroutinas();
        gestorEscena.Instance?.PararCoroutinas();
    }

    protected override void Update()
    {
        if (uiText.Alive() is not { } label) return;
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        while (timer <= 0 && characterIndex < textToWrite.Length)
        {
            timer += timePerCharacter;
            characterIndex++;
        }
        var shown = textToWrite[..characterIndex];
        label.Text = invisibleCharacters && characterIndex < textToWrite.Length
            ? shown + HiddenOpen + textToWrite[characterIndex..] + HiddenClose
            : shown;
        if (characterIndex >= textToWrite.Length) uiText = null;
    }
}
