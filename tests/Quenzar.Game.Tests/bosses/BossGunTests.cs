/*
 * Checks when the bosses' guns fire, what arms or silences them, and that a duplicate gun or magic
 * sweeper removes itself. Tests build their objects inside a Range, which supplies the stage, the
 * sound player and a tagged magic template, and counts shots by that tag. Time moves only by
 * stepping the stage's frames, and ShotTimes records the game time at which new shots appear.
 * Expected times are therefore given with a few frames of slack.
 */
using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.bosses;

public class BossGunTests
{
    const string ShotClip = "disparo_enemigo";

    /// <summary>A stage with the effects player, the shot's sound among its clips, and a magic template to fire.</summary>
    sealed class Range : IDisposable
    {
        public Range(Action<Range> build)
        {
            Stage = new BehaviourStage(s =>
            {
                // Assigned here as well as from the constructor's result, because build and the
                // Engine property use Stage before the BehaviourStage constructor has returned.
                Stage = s;
                s.Engine.Resources.Add(Effects + ShotClip, Clip(ShotClip));
                Sound = Sounds(s);
                Magic = s.Engine.CreateTemplate("magia");
                // Shots cloned from the template take over its tag, which is how Shots finds them.
                Magic.Tag = BossMagic.MagiaTag;
                build(this);
            }, FrameTime);
        }

        public BehaviourStage Stage { get; private set; }
        public soundFXManager Sound { get; private set; } = null!;
        public SceneObject Magic { get; private set; } = null!;
        public Engine Engine => Stage.Engine;

        public T Gun<T>(SceneObject at) where T : BossShooter, new() => at.Add(new T { bullet = Magic, fireRate = 1f });

        public List<SceneObject> Shots => Engine.FindAllWithTag(BossMagic.MagiaTag);

        public int ShotSounds => OneShots(Stage, Sound.miAudio, ShotClip);

        /// <summary>The times of the shots fired over that many seconds.</summary>
        public List<double> ShotTimes(double seconds)
        {
            var times = new List<double>();
            // Shots already in the scene form the baseline and are not reported, so a second call
            // lists new shots alone.
            var count = Shots.Count;
            // The limit is a point on the game clock, not a duration: a call with 26 made at 15.5
            // s runs for 10.5 s more.
            while (Engine.Time.Time < seconds)
            {
                Stage.Frames(1);
                var now = Shots.Count;
                // Two shots in the same frame give two equal times. The count does not go down, so
                // shots have to stay in the scene for later ones to be noticed.
                for (; count < now; count++) times.Add(Engine.Time.Time);
            }
            return times;
        }

        public void Dispose() => Stage.Dispose();
    }

    [Theory]
    // A gun of its own fires the frame after it starts.
    [InlineData(0, 2 * FrameTime)]
    // Bosses 1, 2 and 5 hold theirs back for 5 s.
    [InlineData(1, 5.0)]
    [InlineData(2, 5.0)]
    [InlineData(5, 5.0)]
    public void A_gun_fires_its_magic_from_where_it_stands_every_5_s_once_armed(int boss, double firstShot)
    {
        SceneObject gun = null!;
        using var range = new Range(r =>
        {
            // Case 0 is a bare gun without a boss. For bosses 1, 2 and 5 the first path in PartsOf
            // is the gun, and the rig has already put the script on it, so it just needs its
            // bullet.
            gun = boss == 0 ? r.Stage.Object("disparador") : new BossRig(r.Engine, boss, paddleAndBar: true).Part(BossRig.PartsOf(boss)[0]);
            // Away from the origin, so that a shot left at a default position would fail the last
            // check.
            gun.Position = new Vector3(-1f, 3f, 0);
            if (boss == 0) r.Gun<disparador_jefe1>(gun);
            else gun.GetComponent<disparador_jefe1>()!.bullet = r.Magic;
        });

        // Eleven seconds past the first shot leave room for those at +5 and +10 but not for the
        // one at +15, hence exactly three.
        var times = range.ShotTimes(firstShot + 11);

        Assert.Equal(3, times.Count);
        Assert.InRange(times[0], firstShot, firstShot + 2 * FrameTime);
        // Each shot leaves the first frame past its time.
        for (var i = 1; i < 3; i++) Assert.InRange(times[i] - times[i - 1], 5.0, 5.0 + FrameTime);
        Assert.Equal(3, range.ShotSounds);
        Assert.All(range.Shots, shot => Assert.Equal(gun.Position, shot.Position));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Taking_the_ball_holder_away_on_a_boss_level_lets_a_held_gun_fire_except_on_the_crab_s(bool jefe, bool crab, bool fires)
    {
        sostenedorBola holder = null!;
        using var range = new Range(r =>
        {
            r.Stage.Object("musicManager").Add(new musicManager { jefe = jefe });
            r.Stage.Object("Paddle").Add(new Paddle { Boss3 = crab });
            holder = r.Stage.Object("sostenedorBola").Add(new sostenedorBola());
            // The gun is held back before its first frame, so letting it fire is left to the ball
            // holder's removal.
            r.Gun<disparador_jefe1>(r.Stage.Object("disparador")).puedeDisparar = false;
        });
        // Six seconds is longer than the 5 s between shots, so the silence comes from the hold and
        // not from a shot that is merely not due yet.
        Assert.Empty(range.ShotTimes(6));

        holder.DestruirObjeto();
        range.Stage.Frames(2);

        Assert.Equal(fires, disparador_jefe1.Instance!.puedeDisparar);
        // Two frames are enough for one shot: a released gun fires without first waiting out
        // another 5 s.
        Assert.Equal(fires ? 1 : 0, range.Shots.Count);
    }

    /// <summary>
    /// Joined with a part's name this must equal the path the rig built the part under; for an
    /// unknown path Part would quietly create a new, visible object.
    /// </summary>
    const string Boss4Gun = "canvasBackground/elementosJuego/railesBoss4/boss4/Bones/cuerpo_/ametralladora_/";

    /// <summary>
    /// Each step is checked 0.1 s before and after it is due, at 2.5, 5, 7.5 and 10 s.
    /// </summary>
    [Theory]
    [InlineData(2.4, false, false, false, false)]
    [InlineData(2.6, true, false, false, false)]
    [InlineData(4.9, true, false, false, false)]
    [InlineData(5.1, true, true, false, false)]
    [InlineData(7.4, true, true, false, false)]
    [InlineData(7.6, true, true, true, false)]
    [InlineData(9.9, true, true, true, false)]
    [InlineData(10.1, true, true, true, true)]
    public void Boss_4_arms_its_left_laser_right_laser_first_gun_and_second_gun_2_5_s_apart(
        double time, bool laserIz, bool laserDr, bool gun1, bool gun2)
    {
        BossRig rig = null!;
        using var range = new Range(r =>
        {
            r.Stage.Object("armado").Add(new iniciarDisparador2());
            rig = new BossRig(r.Engine, 4, paddleAndBar: true);
        });
        Seconds(range.Stage, time);
        var shown = (rig.Part(Boss4Gun + "laserIz").ActiveSelf, rig.Part(Boss4Gun + "laserDr").ActiveSelf,
            rig.Part(Boss4Gun + "disparador1").ActiveSelf, rig.Part(Boss4Gun + "disparador2").ActiveSelf);
        Assert.Equal((laserIz, laserDr, gun1, gun2), shown);
    }

    [Fact]
    public void Boss_4_s_guns_fire_together_once_armed_and_its_death_silences_them_though_they_were_put_away_before_it_looked()
    {
        BossRig rig = null!;
        SceneObject ball = null!;
        using var range = new Range(r =>
        {
            // The arming starts first and puts the guns away before the body's first frame.
            r.Stage.Object("armado").Add(new iniciarDisparador2());
            // One hit is enough to kill, so the fight can be ended at a chosen moment.
            rig = new BossRig(r.Engine, 4, paddleAndBar: true, b => b.miDamage = BossRig.DamageStart);
            rig.Part(Boss4Gun + "disparador1").GetComponent<disparador_jefe1>()!.bullet = r.Magic;
            rig.Part(Boss4Gun + "disparador2").GetComponent<disparador_jefe2>()!.bullet = r.Magic;
            ball = Striker(r.Stage, "Ball", "ball");
        });

        // The first gun, armed at 7.5 s, fires then and at 12.5 s; the second, armed at 10 s,
        // fires then and at 15 s. That makes four by 15.5 s, in alternating order.
        var times = range.ShotTimes(15.5);
        Assert.Equal(4, times.Count);
        Assert.InRange(times[0], 7.5, 7.5 + 3 * FrameTime);
        Assert.InRange(times[1], 10, 10 + 3 * FrameTime);
        Assert.InRange(times[2] - times[0], 5.0, 5.0 + FrameTime);
        Assert.InRange(times[3] - times[1], 5.0, 5.0 + FrameTime);

        Strike(range.Stage, ball, rig.Body.SceneObject);
        Assert.False(rig.Walker.vivo);
        // Runs on to 26 s on the game clock. Living guns would have fired at about 17.5, 20, 22.5
        // and 25 s.
        Assert.Empty(range.ShotTimes(26));
        Assert.False(rig.Part(Boss4Gun + "laserIz").ActiveSelf);
        Assert.False(rig.Part(Boss4Gun + "laserDr").ActiveSelf);
    }

    public enum Kind { Gun1, Gun2, Sweeper }

    [Theory]
    [InlineData(Kind.Gun1)]
    [InlineData(Kind.Gun2)]
    [InlineData(Kind.Sweeper)]
    public void A_second_gun_or_sweeper_of_a_kind_removes_its_own_object_before_it_fires_or_sweeps(Kind kind)
    {
        SceneScript first = null!;
        SceneScript second = null!;
        SceneObject magic = null!;
        using var range = new Range(r =>
        {
            first = Add(r, kind, new Vector3(-2f, 0, 0));
            // Added after the first, so this is the one expected to give way.
            second = Add(r, kind, new Vector3(2f, 0, 0));
            // Both guns' kinds live at once: the other gun stays.
            if (kind != Kind.Sweeper) Add(r, kind == Kind.Gun1 ? Kind.Gun2 : Kind.Gun1, new Vector3(0, 3f, 0));
            magic = r.Stage.Object("magia");
            magic.Tag = BossMagic.MagiaTag;
            // Placed right on the second object and far from the first, so a duplicate sweeper
            // that got as far as sweeping would destroy it.
            magic.Position = new Vector3(2f, 0, 0);
            magic.Add(new PhysicsBody { GravityScale = 0f });
            magic.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        });
        range.Stage.Frames(2);

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.False(first.SceneObject.IsDestroyed);
        // The cast gives the three unrelated arms a common type to compare.
        Assert.Same(first, kind switch { Kind.Gun1 => disparador_jefe1.Instance, Kind.Gun2 => disparador_jefe2.Instance, _ => (SceneScript?)mataMagias.Instance });
        Assert.False(magic.IsDestroyed);
        if (kind != Kind.Sweeper)
        {
            // The first gun of each kind fires, the frame after it starts.
            Assert.NotNull(kind == Kind.Gun1 ? disparador_jefe2.Instance : disparador_jefe1.Instance);
            // One shot from each kind makes two; a third would mean the duplicate gun had fired.
            // The magic placed by hand carries the same tag and is left out.
            Assert.Equal(2, range.Shots.Count(s => s != magic));
        }
    }

    static SceneScript Add(Range range, Kind kind, Vector3 at)
    {
        var obj = range.Stage.Object(kind == Kind.Sweeper ? "mataMagias" : "disparador");
        obj.Position = at;
        if (kind == Kind.Gun1) return range.Gun<disparador_jefe1>(obj);
        if (kind == Kind.Gun2) return range.Gun<disparador_jefe2>(obj);
        // The sweeper needs a trigger area, and this one spans a unit around its position, enough
        // to cover magic lying at the same spot.
        obj.Add(new BoxCollider { Size = new Vector2(1f, 1f), IsTrigger = true });
        return obj.Add(new mataMagias());
    }
}
