using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>Shows the level's laser cannons a tenth of a second into the level, once.</summary>
public sealed class activarCanon : SceneScript
{
    public const float Delay = 0.1f;

    /// <summary>Seconds since the script began running.</summary>
    public float tiempo;

    protected override void Update()
    {
        tiempo += Time.DeltaTime;
        if (tiempo <= Delay) return;
        gestorLaser.Instance?.ActivarCanonLaser();
        Enabled = false;
    }
}
