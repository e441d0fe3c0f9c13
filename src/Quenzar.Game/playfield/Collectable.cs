using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// A falling capsule: caught by the paddle it applies its effect, says what it did in a caption over the paddle
/// and goes; at the death wall under the paddle it goes without one. Its fall comes from the template's physics body.
/// </summary>
public abstract class Collectable : SceneScript
{
    public abstract void ApplyEffect();

    /// <summary>What the catch's caption says: the key of a text in the player's language ("capsule.…"), or an amount as it stands.</summary>
    public abstract string Caption { get; }

    protected override void OnTriggerEnter(Collider other) => Touch(other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.SceneObject);

    void Touch(SceneObject other)
    {
        var caught = other.CompareTag("Paddle");
        if (caught)
        {
            ApplyEffect();
            presentation.CatchCaption.Show(Engine, Transform.Position, Caption);
        }
        if (caught || other.CompareTag("DeathWall")) Destroy(SceneObject);
    }
}
