using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A block hung under a brick: it keeps 0.45 below it and follows it wherever it moves, and stays where it was
/// once the brick is gone.
/// </summary>
public sealed class bloqueAdosado : SceneScript
#pragma warning restore CS8981
{
    const float Below = 0.45f;

    public SceneObject? objBrick;
    /// <summary>The brick's hit points when the block started.</summary>
    public int objHitpoints;

    protected override void Start()
    {
        if (objBrick.Alive()?.GetComponent<Brick>() is { } brick) objHitpoints = brick.Hitpoints;
    }

    // Hung straight below the brick, not offset by the block's own place, which would swing it from side to side
    // every other frame.
    protected override void Update()
    {
        if (objBrick.Alive() is not { } brick) return;
        var at = brick.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y - Below, at.Z);
    }
}
