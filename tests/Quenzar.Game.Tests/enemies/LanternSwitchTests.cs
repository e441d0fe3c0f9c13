/*
 * Tests interaccionLinterna, a lantern that a ball toggles between lit and dark while the count of
 * targets left moves the opposite way. Rig builds the shared scene of target counter, sound
 * player, lanterns and two balls, then runs one frame so the scripts have started. Tests move a
 * ball in and out through Touch, or place it by hand when the exact frame matters, and compare the
 * animator's bool, the count, the collider and the sounds. The later tests cover ForzarEncendido,
 * called directly or reached through the end of the level.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class LanternSwitchTests
{
    /// <summary>Where the lantern's animation is: on its look child, on itself (set by the scene), on another child, nowhere.</summary>
    public enum Animation { Look, Scene, OtherChild, None }

    /// <summary>
    /// Owns the stage, so a test must dispose the rig. Left reads the live counter, which the
    /// lanterns change as they switch.
    /// </summary>
    sealed class Rig : IDisposable
    {
        public Rig(int targets = 3, Animation animation = Animation.Look, bool solid = false, int lanterns = 1, bool levelEnded = false)
        {
            Stage = new BehaviourStage(s =>
            {
                Targets = EnemyStage.Targets(s, targets);
                // finNivel is true while the level's end has yet to run and false afterwards, so
                // the flag is inverted here.
                Targets.finNivel = !levelEnded;
                Sound = EnemyStage.Sounds(s);
                // Lanterns are named farol, farol1, farol2 and stand 2 units apart; at 0.4 wide, a
                // ball placed on one cannot reach its neighbour.
                for (var i = 0; i < lanterns; i++) Lanterns.Add(Lantern(s, "farol" + (i == 0 ? "" : i), new Vector3(i * 2f, 1f, 0), animation, solid));
                Ball = Striker(s, "Ball", "bola");
                SecondBall = Striker(s, "Ball", "bola2");
            }, FrameTime);
            Stage.Frames(1);
        }

        public BehaviourStage Stage { get; }
        public BricksManager_2 Targets { get; private set; } = null!;
        public soundFXManager Sound { get; private set; } = null!;
        public List<interaccionLinterna> Lanterns { get; } = new();
        public interaccionLinterna Lantern0 => Lanterns[0];
        public SceneObject Ball { get; private set; } = null!;
        public SceneObject SecondBall { get; private set; } = null!;

        public int Left => Targets.EnemigosRestantes;

        /// <summary>
        /// Strike also takes the ball away again, so the next call begins a new overlap and counts
        /// as a new touch.
        /// </summary>
        public void Touch(int lantern = 0) => Strike(Stage, Ball, Lanterns[lantern].SceneObject);

        public int Sounds(string clip) => OneShots(Stage, Sound.miAudio, clip);

        public void Dispose() => Stage.Dispose();
    }

    static interaccionLinterna Lantern(BehaviourStage stage, string name, Vector3 at, Animation animation, bool solid)
    {
        var obj = stage.Object(name);
        obj.Tag = interaccionLinterna.LanternTag;
        obj.Position = at;
        obj.Add(new BoxCollider { Size = new Vector2(0.4f, 0.6f), IsTrigger = !solid, Material = PhysicsMaterial.Elastic });
        // OtherChild puts the animator under a child with a different name, while None keeps the
        // expected child name but leaves it without an animator.
        var look = stage.Object(animation == Animation.OtherChild ? "luz" : interaccionLinterna.LookName, obj);
        var lantern = new interaccionLinterna();
        // The field is filled before the lantern is added to its object, as a scene would have it
        // by the time the script starts.
        if (animation == Animation.Scene) lantern.miAnimador = obj.Add(Animator());
        else if (animation != Animation.None) look.Add(Animator());
        return obj.Add(lantern);
    }

    static Animator Animator()
    {
        // One state is enough, because the tests read only the bool parameter and never which
        // state is playing.
        var controller = new AnimatorController("farol").AddBool(interaccionLinterna.LitParameter);
        controller.AddState("quieto");
        return new Animator { Controller = controller };
    }

    /// <summary>
    /// Needs a rig with an animator somewhere on the lantern or below it; with Animation.None the
    /// lookup gives null and this throws.
    /// </summary>
    static bool Lit(interaccionLinterna lantern) =>
        lantern.GetComponentInChildren<Animator>(includeInactive: true)!.GetBool(interaccionLinterna.LitParameter);

    static bool ColliderOn(interaccionLinterna lantern) => lantern.GetComponent<BoxCollider>()!.Enabled;

    [Theory]
    [InlineData(Animation.Look, false)]
    [InlineData(Animation.Scene, false)]
    [InlineData(Animation.Look, true)]
    public void Each_ball_touch_lights_the_lantern_or_puts_it_out_moving_the_targets_left_by_one(Animation animation, bool solid)
    {
        using var rig = new Rig(animation: animation, solid: solid);
        var lantern = rig.Lantern0;
        Assert.True(lantern.encender && lantern.condicionDos);
        // A null body means the lantern is a trigger and the kinematic striker will do; a solid
        // lantern needs a moving ball that can collide.
        var body = solid ? rig.Ball.GetComponent<PhysicsBody>()! : null;
        void Touch()
        {
            if (body is null)
            {
                rig.Touch();
                return;
            }
            // A real ball struck from below bounces off the solid lantern.
            body.IsKinematic = false;
            // The ball starts 1.2 below the lantern's centre. Less the half height 0.3 and the
            // radius 0.1, that leaves a gap of 0.8, crossed in about 0.13 s at speed 6, so 0.4 s
            // covers the hit and the way back. Gravity is off for this body, so a downward
            // velocity can come only from the bounce.
            rig.Ball.Position = lantern.Transform.Position - new Vector3(0, 1.2f, 0);
            body.Velocity = new Vector2(0, 6f);
            Seconds(rig.Stage, 0.4);
            Assert.True(body.Velocity.Y < 0, "the ball should bounce off the lantern");
            rig.Ball.Position = Aside;
            // The body stays non-kinematic after the first bounce, so without this it would drift
            // away from its waiting place.
            body.Velocity = Vector2.Zero;
            rig.Stage.Frames(2);
        }

        // Lit, dark, lit: the targets left, the lighting and putting-out sounds so far.
        (bool Lit, int Left, int On, int Off)[] after = [(true, 2, 1, 0), (false, 3, 1, 1), (true, 2, 2, 1)];
        // The count starts at 3: the first touch lights and leaves 2, the second darkens and gives
        // 3 back, the third leaves 2 again. The sound totals are cumulative because the clips
        // outlast the test.
        foreach (var expected in after)
        {
            Touch();
            Assert.Equal(expected, (Lit(lantern), rig.Left, rig.Sounds("encenderLinterna"), rig.Sounds("apagarLinterna")));
            Assert.Equal(!expected.Lit, lantern.encender);
            Assert.Equal(!expected.Lit, lantern.condicionDos);
            Assert.Equal(!expected.Lit, lantern.Oscura);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_balls_touching_in_one_frame_switch_the_lantern_once(bool litBefore)
    {
        using var rig = new Rig();
        var lantern = rig.Lantern0;
        if (litBefore) rig.Touch();
        var left = rig.Left;

        // Both balls are placed before any frame runs, so their overlaps begin in the same physics
        // step.
        rig.Ball.Position = lantern.Transform.Position;
        rig.SecondBall.Position = lantern.Transform.Position + new Vector3(0.05f, 0, 0);
        // Stops at the first frame that shows the switch. If each ball switched the lantern, the
        // two would cancel out and this wait would fail.
        Assert.True(rig.Stage.FrameWhen(() => Lit(lantern) != litBefore, 3) > 0, "the balls never touched the lantern");
        Assert.Equal(litBefore ? left + 1 : left - 1, rig.Left);
        // Two more frames with both balls still inside would reveal a second switch that came
        // late.
        rig.Stage.Frames(2);
        Assert.Equal(!litBefore, Lit(lantern));
        Assert.Equal(litBefore ? left + 1 : left - 1, rig.Left);
        Assert.Equal(1, rig.Sounds(litBefore ? "apagarLinterna" : "encenderLinterna"));

        // A later touch switches it back.
        rig.Ball.Position = Aside;
        rig.SecondBall.Position = Aside;
        rig.Stage.Frames(2);
        rig.Touch();
        Assert.Equal(litBefore, Lit(lantern));
        Assert.Equal(left, rig.Left);
    }

    /// <summary>
    /// The row starting at -2 expects the count to read 0 afterwards, although the lantern never
    /// switches.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-2, 0, false)]
    [InlineData(1, 0, true)]
    public void A_lantern_that_comes_into_play_with_no_targets_left_cannot_be_switched(int targets, int leftAfterTouch, bool switchable)
    {
        // After the level's end has run, which would itself have forced the lantern lit.
        using var rig = new Rig(targets, levelEnded: true);
        var lantern = rig.Lantern0;
        Assert.Equal(switchable, ColliderOn(lantern));
        Assert.Equal(switchable, lantern.Oscura);
        rig.Touch();
        Assert.Equal(leftAfterTouch, rig.Left);
        Assert.Equal(switchable, Lit(lantern));
        Assert.Equal(switchable ? 1 : 0, rig.Sounds("encenderLinterna"));
    }

    [Theory]
    [InlineData(Animation.None)]
    [InlineData(Animation.OtherChild)]
    public void A_lantern_without_an_animation_on_its_look_says_so_switches_off_and_ignores_the_ball(Animation animation)
    {
        using var rig = new Rig(animation: animation);
        var lantern = rig.Lantern0;
        Assert.True(rig.Stage.Engine.Log.Contains("No se encontró el Animator en farol. Script desactivado."));
        Assert.False(lantern.Enabled);
        rig.Touch();
        rig.Touch();
        // Two wrong switches would also bring the count back to 3, so the sound total below is
        // what rules them out.
        Assert.Equal(3, rig.Left);
        Assert.Equal(0, rig.Sounds("encenderLinterna") + rig.Sounds("apagarLinterna"));
    }

    [Theory]
    // Touches before, and whether the lantern is forced lit within the frame of the last touch.
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void Forced_lit_at_the_level_end_a_lantern_shows_lit_leaves_the_count_and_ignores_the_ball(int touches, bool withinTheFrame)
    {
        using var rig = new Rig();
        var lantern = rig.Lantern0;
        for (var i = 0; i < touches; i++)
        {
            // The last touch leaves its ball on the lantern, so ForzarEncendido runs during an
            // overlap; earlier touches withdraw the ball so that the next one registers.
            rig.Ball.Position = lantern.Transform.Position;
            // Even-numbered touches light and odd ones darken, counting from 0. The wait ends in
            // the very frame of the switch, and withinTheFrame skips the extra frame that would
            // otherwise follow it.
            Assert.True(rig.Stage.FrameWhen(() => Lit(lantern) == (i % 2 == 0), 3) > 0);
            if (i < touches - 1 || !withinTheFrame) rig.Stage.Frames(1);
            if (i < touches - 1)
            {
                rig.Ball.Position = Aside;
                rig.Stage.Frames(2);
            }
        }
        // Taken before forcing: after two touches the lantern is dark with 3 left, and forcing it
        // lit must still leave 3.
        var left = rig.Left;

        lantern.ForzarEncendido();
        rig.Ball.Position = Aside;
        rig.Stage.Frames(2);
        Assert.True(Lit(lantern));
        Assert.Equal(left, rig.Left);
        Assert.False(ColliderOn(lantern));
        Assert.False(lantern.encender || lantern.condicionDos || lantern.Oscura);

        rig.Touch();
        rig.Touch();
        Assert.True(Lit(lantern));
        Assert.Equal(left, rig.Left);
    }

    [Theory]
    [InlineData(Animation.OtherChild, true)]
    [InlineData(Animation.None, false)]
    public void Forcing_a_lantern_without_its_look_s_animation_looks_for_one_among_its_children(Animation animation, bool found)
    {
        using var rig = new Rig(animation: animation);
        var lantern = rig.Lantern0;
        // Without an animator on its look the script has already disabled itself, but a direct
        // call still runs and makes a wider search.
        lantern.ForzarEncendido();
        Assert.Equal(!found, rig.Stage.Engine.Log.Contains("Error: No se pudo encontrar el Animator en farol"));
        if (found) Assert.True(Lit(lantern));
        // The collider goes off only if an animator was found; the failed search leaves it on.
        Assert.Equal(!found, ColliderOn(lantern));
        Assert.Equal(3, rig.Left);
    }

    [Fact]
    public void Lighting_the_last_target_ends_the_level_and_shows_every_lantern_lit_for_good()
    {
        using var rig = new Rig(targets: 1, lanterns: 3);
        // Only the middle lantern is touched, so the other two can show lit only through the
        // level's end, which the count reaching 0 sets off.
        rig.Touch(1);
        rig.Stage.Frames(1);
        Assert.False(rig.Targets.finNivel);
        Assert.Equal(0, rig.Left);
        Assert.All(rig.Lanterns, l => Assert.True(Lit(l)));
        Assert.All(rig.Lanterns, l => Assert.False(ColliderOn(l)));
        // Were they still switchable, these touches would darken two lanterns and raise the count
        // to 2.
        rig.Touch(0);
        rig.Touch(1);
        Assert.Equal(0, rig.Left);
        Assert.All(rig.Lanterns, l => Assert.True(Lit(l)));
    }
}
