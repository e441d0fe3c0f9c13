using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A turning post: a walker named "gnomo" that walks into it turns round.</summary>
public sealed class detectorGnomo : SceneScript
#pragma warning restore CS8981
{
    public const string WalkerName = "gnomo";

    protected override void OnTriggerEnter(Collider other)
    {
        var walker = Contact.BodyOf(other);
        if (walker.Name == WalkerName) Facing.Turn(walker.Transform);
    }
}
