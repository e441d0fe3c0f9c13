using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.bosses;

/// <summary>
/// Boss 4's magic: it flies at the gun's aiming point, passes through balls, and on the paddle locks it, costs
/// a skill point and goes.
/// </summary>
public sealed class magia2 : BossMagic
{
    /// <summary>Boss 4's aiming point.</summary>
    public SceneObject? target1;

    protected override Vector3? FindTarget()
    {
        target1 = Find(BossPaths.MachineAim);
        return target1?.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = Contact.BodyOf(other);
        if (obj.Name != PaddleName) return;
        RestarHabilidad();
        Destroy(SceneObject, SpentSeconds);
        obj.GetComponent<Paddle>()?.EfectoMagia();
    }
}
