using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.playfield;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.bosses;

/// <summary>The lightest magic: it locks the paddle it reaches, costs nothing and flies on; balls pass through it.</summary>
public sealed class magia3 : BossMagic
{
    public Paddle? target;

    protected override Vector3? FindTarget()
    {
        target = Paddle.Instance;
        return target?.Transform.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = Contact.BodyOf(other);
        if (obj.Name != PaddleName) return;
        Engine.Log.Info(HitLog);
        obj.GetComponent<Paddle>()?.EfectoMagia();
    }
}
