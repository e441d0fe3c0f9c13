using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.story;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Clears a story scene's words and music away, from a scene control: its own text comes up in their place, the
/// panels on its object stop, the message and the typewriter go, and so does the object named "musica".
/// </summary>
public sealed class destruirObjeto_ : SceneScript
#pragma warning restore CS8981
{

    /// <summary>Hidden before the first frame, shown by the clean-up.</summary>
    public SceneObject? miTexto;
    /// <summary>The story's canvas; the clean-up leaves it, and the pictures on it, in place.</summary>
    public SceneObject? canvasIntro;
    public SceneObject? message;
    public SceneObject? textWriter;
    /// <summary>The music found by name at the clean-up.</summary>
    public SceneObject? musica;

    protected override void Start() => miTexto.Alive()?.SetActive(false);

    /// <summary>Bound to a scene control.</summary>
    public void DestruirObjeto()
    {
        miTexto.Alive()?.SetActive(true);
        // Switching the panel script off alone would leave its sequence running: its work is all in the sequence.
        if (GetComponent<gestorEscena>() is { } escena)
        {
            escena.PararCoroutinas();
            escena.Enabled = false;
        }
        if (message.Alive() is { } mensaje) Destroy(mensaje);
        if (textWriter.Alive() is { } writer) Destroy(writer);
        musica = Find(StoryPaths.Music);
        if (musica is not null) Destroy(musica);
    }
}
