namespace Quenzar.Platform.Physics;

/// <summary>A solid contact between two colliders, as reported to scripts after the physics step.</summary>
public sealed class Collision
{
}
