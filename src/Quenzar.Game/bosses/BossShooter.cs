using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game.bosses;

/// <summary>
/// A boss's gun: while <see cref="puedeDisparar"/> holds it fires its magic from where it stands every
/// <see cref="fireRate"/> seconds, the first shot the frame after it starts. The boss keeps it from firing
/// early by leaving the script switched off, or the gun put away, until it is armed. Each kind of gun admits one
/// live gun; a second one removes itself.
/// </summary>
public abstract class BossShooter : SceneScript
{
    public const float FireRate = 5f;

    /// <summary>The magic projectile fired.</summary>
    public SceneObject? bullet;
    /// <summary>Seconds between shots.</summary>
    public float fireRate;
    /// <summary>Game time of the next shot.</summary>
    public float nextFire;
    public bool puedeDisparar = true;

    protected override void Start()
    {
        fireRate = FireRate;
        nextFire = (float)Time.Time;
    }

    protected override void Update() => CheckIfTimeToFire();

    void CheckIfTimeToFire()
    {
        if (!puedeDisparar || Time.Time <= nextFire || bullet.Alive() is not { } template) return;
        Instantiate(template, Transform.Position);
        soundFXManager.Instance?.DisparoEnemigo();
        nextFire = (float)(Time.Time + fireRate);
    }
}
