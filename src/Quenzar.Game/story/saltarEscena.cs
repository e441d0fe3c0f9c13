using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Game.story;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Skips a story scene: a click or tap anywhere, Space or Escape (a gamepad's A and B) stops its texts and
/// panels and goes straight on to the scene its texts would have led to, rather than leaving a still picture.
/// It fires once.
/// </summary>
public sealed class saltarEscena : SceneScript
#pragma warning restore CS8981
{
    /// <summary>The scene's typewriter; found in the scene before the first frame when not set.</summary>
    public TextWriter? textWriter;
    /// <summary>The scene's texts (two or eight languages), whose next scene the skip goes to; found when not set.</summary>
    public TextSequence? frases;
    /// <summary>The scene's clean-up, run as the skip leaves: its texts and music go at once.</summary>
    public destruirObjeto_? limpieza;

    protected override void Start()
    {
        textWriter ??= Engine.FindComponent<TextWriter>();
        frases ??= Engine.FindComponent<TextSequence>();
    }

    protected override void Update()
    {
        if (!Input.PointerDownThisFrame && !Input.KeyDown(Key.Space) && !Input.KeyDown(Key.Escape)) return;
        Enabled = false;
        textWriter.Alive()?.PararCoroutinasLol();
        limpieza.Alive()?.DestruirObjeto();
        if (frases.Alive() is not { } texts)
        {
            Engine.Log.Error("saltarEscena: la escena no tiene gestorFrases, no hay escena a la que saltar");
            return;
        }
        Engine.Scenes.LoadScene(texts.miNivel);
    }
}
