/*
 * Tests portalGnomo by dropping a moving body on it and looking at where the body is two frames
 * later. A Rig builds one stage with a portal, three possible destinations and the body; its mode
 * decides which destinations the portal is given. Tests call Enter for a trip, then read the
 * body's position and velocity, the portal's sound count and whether the destinations' colliders
 * are enabled. Time passes only when the stage is stepped, so the 2 s shutting is measured by
 * advancing frames after Enter.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class PortalTests
{
    /// <summary>
    /// Slow enough that the two frames in Enter carry the body only about 0.035 units (speed 1.12
    /// over 2/64 s), well inside the 0.1 tolerance used for "at the destination" and "still at the
    /// portal".
    /// </summary>
    static readonly Vector2 Flight = new(0.5f, 1f);

    sealed class Rig : IDisposable
    {
        public Rig(string mode, string tag = "Ball", int seed = 5)
        {
            // The setup callback fills the properties below, which is why they can be declared
            // with null! and still be read once the constructor is done.
            Stage = new BehaviourStage(s =>
            {
                var portal = s.Object("portal");
                portal.Add(new BoxCollider { Size = new Vector2(0.4f, 0.4f), IsTrigger = true });
                portal.Add(new AudioSource { PlayOnAwake = false });
                Fixed = Place(s, "destino", 2f, 3f);
                Left = Place(s, "destinoA", -2f, 3f);
                Right = Place(s, "destinoB", 2f, -3f);
                // Any mode other than "fixed" or "random" leaves all three targets null, which is
                // how "none" gives a portal without a destination. The three places exist in every
                // mode, so a test can still check that their colliders were left alone.
                Portal = portal.Add(new portalGnomo
                {
                    target = mode == "fixed" ? Fixed : null,
                    targetAleatorio1 = mode == "random" ? Left : null,
                    targetAleatorio2 = mode == "random" ? Right : null,
                    portalesAleatorios = mode == "random",
                    sonidoPortal = Clip("portal"),
                });
                Body = Striker(s, tag, "bola");
            }, FrameTime, seed);
            Stage.Frames(1);
        }

        public BehaviourStage Stage { get; }
        public portalGnomo Portal { get; private set; } = null!;
        public SceneObject Fixed { get; private set; } = null!;
        public SceneObject Left { get; private set; } = null!;
        public SceneObject Right { get; private set; } = null!;
        public SceneObject Body { get; private set; } = null!;

        /// <summary>Sends the body flying into the portal and gives where it is two frames later.</summary>
        public Vector3 Enter()
        {
            // Position and velocity are both set again on each call, so repeated trips start alike
            // whatever the previous one did to the body.
            Body.Position = Portal.Transform.Position;
            Body.GetComponent<PhysicsBody>()!.Velocity = Flight;
            Stage.Frames(2);
            return Body.Position;
        }

        public static bool ColliderOn(SceneObject place) => place.GetComponent<BoxCollider>()!.Enabled;

        public void Dispose() => Stage.Dispose();
    }

    static SceneObject Place(BehaviourStage stage, string name, float x, float y)
    {
        var place = stage.Object(name);
        place.Position = new Vector3(x, y, 0);
        place.Add(new BoxCollider { Size = new Vector2(0.3f, 0.3f), IsTrigger = true });
        return place;
    }

    [Theory]
    [InlineData("Ball")]
    [InlineData("Brick")]
    public void A_ball_or_brick_comes_out_at_the_destination_still_flying_and_the_destination_is_shut_for_2_s(string tag)
    {
        using var rig = new Rig("fixed", tag);
        var at = rig.Enter();

        Assert.InRange(Vector3.Distance(at, rig.Fixed.Position), 0f, 0.1f);
        Assert.Equal(Flight, rig.Body.GetComponent<PhysicsBody>()!.Velocity);
        Assert.Equal(1, OneShots(rig.Stage, rig.Portal.miAudio, "portal"));
        Assert.False(Rig.ColliderOn(rig.Fixed));
        // Brackets the reopening: still shut 1.9 s after the trip, open once 2 s have passed.
        Seconds(rig.Stage, 1.9);
        Assert.False(Rig.ColliderOn(rig.Fixed));
        Seconds(rig.Stage, 0.1);
        Assert.True(Rig.ColliderOn(rig.Fixed));
    }

    [Theory]
    [InlineData("fixed", "Projectile")]
    [InlineData("none", "Ball")]
    public void A_portal_leaves_other_bodies_alone_and_does_nothing_without_a_destination(string mode, string tag)
    {
        using var rig = new Rig(mode, tag);
        var at = rig.Enter();
        // The body keeps drifting at Flight, so it is near the portal rather than exactly on it.
        Assert.InRange(Vector3.Distance(at, rig.Portal.Transform.Position), 0f, 0.1f);
        Assert.Equal(0, OneShots(rig.Stage, rig.Portal.miAudio, "portal"));
        Assert.True(Rig.ColliderOn(rig.Fixed) && Rig.ColliderOn(rig.Left) && Rig.ColliderOn(rig.Right));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    public void In_random_mode_either_destination_comes_about_half_the_time_and_both_open_again_2_s_after(int seed)
    {
        using var rig = new Rig("random", seed: seed);
        var (left, right) = (0, 0);
        SceneObject last = null!;
        for (var i = 0; i < 40; i++)
        {
            var at = rig.Enter();
            // Anything not near Left is taken for Right; the range check that follows fails if the
            // body is in fact at neither, for instance still at the portal.
            last = Vector3.Distance(at, rig.Left.Position) < 0.1f ? rig.Left : rig.Right;
            Assert.InRange(Vector3.Distance(at, last.Position), 0f, 0.1f);
            if (last == rig.Left) left++;
            else right++;
            // Takes the body away from the destination, so the next Enter begins from outside the
            // portal.
            rig.Body.Position = Aside;
            rig.Stage.Frames(2);
        }
        // An even choice gives about 20 of 40; the band of 8 either way leaves room for chance
        // under the fixed seeds while still catching a strong bias.
        Assert.InRange(left, 12, 28);

        // Trips every 4 frames: the place the last one came to stays shut for 2 s after it, then both open.
        Assert.False(Rig.ColliderOn(last));
        Seconds(rig.Stage, 1.9);
        Assert.False(Rig.ColliderOn(last));
        Seconds(rig.Stage, 0.1);
        Assert.True(Rig.ColliderOn(rig.Left) && Rig.ColliderOn(rig.Right));
    }
}
