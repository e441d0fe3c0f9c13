using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.bosses;

/// <summary>
/// The magic that flies at the paddle and bursts on whatever it meets: on the paddle it locks it and costs a
/// skill point; on a ball it only bursts.
/// </summary>
public sealed class magia1 : BossMagic
{
    /// <summary>Seconds the burst is kept after its own duration, so its last sparks fade.</summary>
    public const float ExplosionTail = 0.5f;

    public Paddle? target;
    public ParticleEffect? psExplosion;
    public ParticleEffect? psEstela;
    public ParticleEffect? psAura;
    public ParticleEffect? psOrbita;

    protected override Vector3? FindTarget()
    {
        target = Paddle.Instance;
        return target?.Transform.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = Contact.BodyOf(other);
        if (obj.Name == PaddleName)
        {
            Engine.Log.Info(HitLog);
            RestarHabilidad();
            obj.GetComponent<Paddle>()?.EfectoMagia();
            Explotar();
        }
        if (obj.CompareTag(BarEnemy.BallTag)) Explotar();
    }

    /// <summary>The trail and glows stop; the burst is left behind to play out on its own, and the projectile goes.</summary>
    public void Explotar()
    {
        psEstela.Alive()?.Stop();
        psAura.Alive()?.Stop();
        psOrbita.Alive()?.Stop();
        if (psExplosion.Alive() is { } explosion)
        {
            explosion.Transform.SetParent(null);
            explosion.Play();
            Destroy(explosion.SceneObject, explosion.Duration + ExplosionTail);
        }
        Destroy(SceneObject, SpentSeconds);
    }
}
