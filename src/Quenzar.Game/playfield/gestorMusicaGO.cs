using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// Silences the effects player and swaps the level's music for the game-over tune when the game-over panel
/// comes up; <see cref="ActivarMiSoundFXManager"/> gives the effects back.
/// </summary>
public sealed class gestorMusicaGO : SceneScript
{

    public SceneObject? miSoundFXManager;

    protected override void Start()
    {
        miSoundFXManager = Engine.Find(LevelPaths.SoundManager);
        if (miSoundFXManager?.GetComponent<soundFXManager>() is { } sound) sound.Enabled = false;
        StartSequence(PararAudios());
    }

    public void ActivarMiSoundFXManager()
    {
        if (miSoundFXManager.Alive()?.GetComponent<soundFXManager>() is { } sound) sound.Enabled = true;
    }

    /// <summary>One frame later, so the music manager has started whatever its scene plays before it is replaced.</summary>
    IEnumerator PararAudios()
    {
        yield return null;
        if (musicManager.Instance is not { } music) yield break;
        music.miAudio.Alive()?.Stop();
        music.GameOver();
    }
}
