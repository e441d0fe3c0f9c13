using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The canary: an enemy with a hit-point bar whose hit and death sounds are drawn from lists, never the same
/// clip twice in a row when the list offers another.
/// </summary>
public sealed class elvisCanario : BarEnemy
#pragma warning restore CS8981
{
    public List<AudioClip> elvisDamageSound = new();
    /// <summary>Index of the last hit sound drawn.</summary>
    public int elvisDamageActual;
    public List<AudioClip> elvisMuerteSound = new();
    public int elvisMuerteActual;
    public SceneObject? elvisNormal;
    public SceneObject? elvisDamage;
    public SceneObject? elvisDeath;

    public void EligeDamageEnemigo() => elvisDamageActual = PlayDrawn(elvisDamageSound, elvisDamageActual);

    public void EligeMuerteEnemigo() => elvisMuerteActual = PlayDrawn(elvisMuerteSound, elvisMuerteActual);

    /// <summary>
    /// Draws a clip and plays it as the source's clip. A draw of the clip already loaded is drawn again while
    /// the list holds another, so the same clip is not heard twice in a row. Gives the index drawn (the last
    /// one when there was nothing to draw).
    /// </summary>
    int PlayDrawn(List<AudioClip> clips, int last)
    {
        if (clips.Count == 0 || miAudio.Alive() is not { } audio) return last;
        var loaded = audio.Clip;
        var index = Engine.Random.Range(0, clips.Count);
        if (HoldsOther(clips, loaded))
            while (clips[index] == loaded) index = Engine.Random.Range(0, clips.Count);
        audio.Clip = clips[index];
        audio.Play();
        return index;
    }

    static bool HoldsOther(List<AudioClip> clips, AudioClip? loaded)
    {
        foreach (var clip in clips)
            if (clip != loaded) return true;
        return false;
    }

    protected override void SonidoGolpe() => EligeDamageEnemigo();

    protected override void MostrarGolpe(bool golpeado)
    {
        Show(elvisNormal, !golpeado);
        Show(elvisDamage, golpeado);
    }

    protected override void SonidoMuerte() => EligeMuerteEnemigo();

    protected override void MostrarMuerte()
    {
        Show(elvisNormal, false);
        Show(elvisDamage, false);
        Show(elvisDeath, true);
    }
}
