/*
 * Fires the three kinds of boss magic at the paddle and checks what each does on contact, how the
 * first kind's burst outlives it, and how long an unaimed projectile lasts. Field sets up a
 * playfield with a stored skill count, a profile, an optional ball in the way and one projectile,
 * and owns the world until it is disposed. Projectile builds the same object for Field and for the
 * bare stage, where there is no paddle to aim at.
 */
using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.inventory;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.presentation;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.bosses;

public class MagicTests
{
    public enum Kind { Magia1, Magia2, Magia3 }

    /// <summary>Where the magic sets off: level with the paddle, right of it, so nothing but the paddle (and a ball put in its way) lies on its path.</summary>
    static readonly Vector3 Launch = new(2.4f, PlayfieldWorld.PaddleY, 0);
    const string AimPath = "canvasBackground/elementosJuego/" + BossPaths.MachineAim;

    sealed class Field : IDisposable
    {
        /// <summary>
        /// The configure callback runs the whole setup, which is why the properties start as null!
        /// and are filled there. The skill count goes into the store before the DataManager is
        /// created, and the projectile comes last, when its target and any ball are already in
        /// place.
        /// </summary>
        public Field(Kind kind, bool ballInTheWay, int skill)
        {
            World = new PlayfieldWorld(configure: w =>
            {
                w.Engine.Store.SetInt(StoreKeys.Collectables, skill);
                var profile = w.Engine.CreateObject("DataManager");
                profile.Add(new habilidad());
                Profile = profile.Add(new DataManager());
                w.Paddle.Boss1 = true;
                if (kind == Kind.Magia2)
                {
                    // Boss 4's gun aims at the paddle's middle.
                    var aim = new BossRig(w.Engine, 4, paddleAndBar: false).Part(AimPath);
                    aim.Position = new Vector3(0, PlayfieldWorld.PaddleY, 0);
                }
                if (ballInTheWay)
                {
                    var ball = w.Engine.CreateObject("ball");
                    ball.Tag = "Ball";
                    // The ball lies between the launch at x = 2.4 and the paddle, on the same
                    // height. With both radii at 0.1, the projectile touches it after about 0.4
                    // units.
                    ball.Position = new Vector3(1.8f, PlayfieldWorld.PaddleY, 0);
                    ball.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
                    ball.Add(new CircleCollider { Radius = 0.1f });
                }
                Magic = Projectile(w.Engine, kind, Launch);
            });
        }

        public PlayfieldWorld World { get; }
        public DataManager Profile { get; private set; } = null!;
        public BossMagic Magic { get; private set; } = null!;

        public void Dispose() => World.Dispose();
    }

    /// <summary>A magic projectile as its template makes it: a body without gravity, a small trigger, the tag, and for the first kind its four effects.</summary>
    internal static BossMagic Projectile(Engine e, Kind kind, Vector3 at)
    {
        var obj = e.CreateObject(kind.ToString());
        obj.Tag = BossMagic.MagiaTag;
        obj.Position = at;
        obj.Add(new PhysicsBody { GravityScale = 0f });
        obj.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        // The explicit type argument gives both branches of the conditional one target type, since
        // magia2 and magia3 do not convert to each other.
        if (kind != Kind.Magia1) return obj.Add<BossMagic>(kind == Kind.Magia2 ? new magia2() : new magia3());
        // The explosion starts silent because the impact must set it off; the other three play
        // from the start so the test can see them stop.
        return obj.Add(new magia1
        {
            psExplosion = Effect(e, obj, "explosion", playing: false),
            psEstela = Effect(e, obj, "estela", playing: true),
            psAura = Effect(e, obj, "aura", playing: true),
            psOrbita = Effect(e, obj, "orbita", playing: true),
        });
    }

    /// <summary>
    /// The effect is a child of the projectile, so it would be destroyed along with it unless it is
    /// detached first. Effects that play at once also loop; the explosion plays a single 0.5 s run.
    /// </summary>
    static ParticleEffect Effect(Engine e, SceneObject parent, string name, bool playing) =>
        e.CreateObject(name, parent).Add(new ParticleEffect { PlayOnAwake = playing, Loop = playing, Duration = 0.5f });

    /// <summary>
    /// With a ball in the way the first kind is stopped, so the paddle stays free and skill stays
    /// at 3, while the second passes it, locks the paddle and takes a point (3 to 2). The third
    /// locks without a cost and flies on. The row with skill 0 shows that the count does not go
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData(Kind.Magia1, false, 3, true, 2, false)]
    [InlineData(Kind.Magia1, false, 0, true, 0, false)]
    [InlineData(Kind.Magia1, true, 3, false, 3, false)]
    [InlineData(Kind.Magia2, false, 3, true, 2, false)]
    [InlineData(Kind.Magia2, true, 3, true, 2, false)]
    [InlineData(Kind.Magia3, false, 3, true, 3, true)]
    [InlineData(Kind.Magia3, true, 3, true, 3, true)]
    public void Each_magic_locks_the_paddle_costs_a_skill_point_or_flies_on_as_its_kind_does(
        Kind kind, bool ballInTheWay, int skill, bool locks, int skillAfter, bool fliesOn)
    {
        using var field = new Field(kind, ballInTheWay, skill);
        var world = field.World;
        var magic = field.Magic;
        world.Frames(1);
        var velocity = magic.GetComponent<PhysicsBody>()!.Velocity;
        Assert.Equal(1.75f, velocity.Length(), 4);
        Assert.True(velocity.X < 0 && MathF.Abs(velocity.Y) < 1e-4f, "the magic should set off straight at the paddle");

        // At 1.75 units a second, 1.2 s covers 2.1 of the 2.4 units to x = 0, which is enough to
        // reach the paddle's near side. RunUntil's result tells a lock from a timeout, so the rows
        // without a lock use the full time.
        var locked = world.Runner.RunUntil(() => world.Paddle.bloqueado, 1.2);
        Assert.Equal(locks, locked);
        // Extra time for the projectile to be destroyed after the hit, or to show that it flies
        // on.
        world.Seconds(0.3);

        Assert.Equal(skillAfter, field.Profile.collectables);
        // Taken in play; the profile's next write of the points stores it.
        Assert.Equal(skill, world.Engine.Store.GetInt(StoreKeys.Collectables));
        Assert.Equal(skillAfter, habilidad.Instance!.miSkill);
        Assert.Equal(fliesOn, !magic.SceneObject.IsDestroyed);
        // Exact equality: the hit must not slow or deflect the projectile at all.
        if (fliesOn) Assert.Equal(velocity, magic.GetComponent<PhysicsBody>()!.Velocity);
        // The second kind locks the paddle without writing the hit log, so a lock alone does not
        // imply the message.
        Assert.Equal(kind != Kind.Magia2 && locks, world.Engine.Log.Contains(BossMagic.HitLog));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_magic_bursts_where_it_struck_and_the_burst_plays_out_after_the_projectile_has_gone(bool onTheBall)
    {
        using var field = new Field(Kind.Magia1, onTheBall, 3);
        var world = field.World;
        var magic = (magia1)field.Magic;
        var explosion = magic.psExplosion!;
        Assert.True(world.Runner.RunUntil(() => explosion.IsPlaying, 1.2), "the magic never burst");
        var burstAt = world.Engine.Time.Time;

        // Having no parent is what lets the explosion survive the projectile's destruction,
        // checked 0.15 s later. The burst itself goes about 1 s after the impact, hence the checks
        // at 0.95 and 1.05 s.
        Assert.Null(explosion.Transform.Parent);
        Assert.All(new[] { magic.psEstela!, magic.psAura!, magic.psOrbita! }, trail => Assert.False(trail.IsEmitting));
        world.Seconds(0.15);
        Assert.True(magic.IsDestroyed);
        Assert.False(explosion.IsDestroyed);
        world.RunUntilTime(burstAt + 0.95);
        Assert.False(explosion.IsDestroyed);
        world.RunUntilTime(burstAt + 1.05);
        Assert.True(explosion.IsDestroyed);
    }

    [Theory]
    [InlineData(Kind.Magia1)]
    [InlineData(Kind.Magia2)]
    [InlineData(Kind.Magia3)]
    public void A_magic_with_nothing_to_aim_at_stays_where_it_is_and_goes_after_10_s(Kind kind)
    {
        BossMagic magic = null!;
        // This stage has neither a paddle nor a gun's aim, so the direction must stay zero for
        // each kind.
        using var stage = new BehaviourStage(s => magic = Projectile(s.Engine, kind, new Vector3(0, 2f, 0)));
        stage.Frames(1);
        Assert.Equal(Vector2.Zero, magic.moveDirection);
        // Together with the first frame this stops just short of 10 s, and the next 0.2 s crosses
        // it.
        stage.Runner.RunSeconds(9.9);
        Assert.False(magic.IsDestroyed);
        stage.Runner.RunSeconds(0.2);
        Assert.True(magic.IsDestroyed);
    }
}
