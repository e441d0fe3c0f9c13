using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A collider that only exists once the level's targets are all defeated.</summary>
public sealed class seguro : SceneScript
#pragma warning restore CS8981
{
    public BoxCollider? miColider;

    protected override void Start() => miColider = GetComponent<BoxCollider>();

    protected override void Update()
    {
        if (BricksManager_2.Instance is not { } targets || miColider.Alive() is not { } collider) return;
        collider.Enabled = targets.EnemigosRestantes <= 0;
    }
}
