using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// An enemy nothing hurts: it swallows laser shots and sounds like a fixed block when a shot or a ball meets it.
/// It is not one of the level's targets.
/// </summary>
public sealed class enemigoDinamico : SceneScript
#pragma warning restore CS8981
{
    // A ball bounces off it; a shot, being a trigger, flies into it.
    protected override void OnCollisionEnter(Collision collision) => Met(Contact.BodyOf(collision.Collider));

    protected override void OnTriggerEnter(Collider other) => Met(Contact.BodyOf(other));

    static void Met(SceneObject other)
    {
        if (other.CompareTag(BarEnemy.GreenLaserTag) || other.CompareTag(BarEnemy.RedLaserTag))
        {
            other.GetComponent<Projectile>()?.DestruirObjeto();
            soundFXManager.Instance?.BloqueFijo();
        }
        else if (other.CompareTag(BarEnemy.BallTag)) soundFXManager.Instance?.BloqueFijo();
    }
}
