using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using static Quenzar.Game.content.BossController;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The bosses' animations driven the way the boss scripts drive them: the walk or the open pose asked for every
/// frame, a hit's trigger once, death's every frame once dead. At 60 frames a second.
/// </summary>
public sealed class BossControllerTests(BossArtStore art) : IClassFixture<BossArtStore>
{
    public static TheoryData<int> Bosses => new() { 1, 2, 3, 4, 5 };

    /// <summary>The parts scripts turn for themselves (the saws, the tree's eyes); an animation that turned them would undo the script.</summary>
    public static TheoryData<int, string> Spun => new()
    {
        { 4, "Bones/cuerpo_/brazo_de_/sierra_de_" }, { 4, "Bones/cuerpo_/brazo_iz_/sierra_iz_" },
        { 4, "Bones/cuerpo_/brazo_de2_/sierra_de2_" }, { 4, "Bones/cuerpo_/brazo_iz2_/sierra_iz2_" },
        { 5, "Bones/tronco_/tronco2_/cabeza_ojos_/ojo" }, { 5, "Bones/tronco_/tronco2_/cabeza_ojos_/ojo2" },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void AskingForTheStatePlayingEveryFrameNeverStartsItAgain(int boss)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        Assert.Equal(Walk, stage.Animator.CurrentStateName);
        foreach (var pose in new[] { Walk, Open, Walk })
        {
            stage.Hold(pose, 1);
            Assert.Equal(pose, stage.Animator.CurrentStateName);
            float before = stage.Animator.StateTime;
            for (int frame = 0; frame < 150; frame++)
            {
                stage.Hold(pose, 1);
                Assert.True(stage.Animator.CurrentStateName == pose && stage.Animator.StateTime > before,
                    $"boss {boss}: {pose} gave way to {stage.Animator.CurrentStateName} or started over at frame {frame}");
                before = stage.Animator.StateTime;
            }
        }
    }

    /// <summary>The scripts keep asking for the walk or the open pose all through a hit; it plays out, and then that pose comes back at once.</summary>
    [Theory]
    [InlineData(1, "caminar")]
    [InlineData(2, "abrirse")]
    [InlineData(3, "caminar")]
    [InlineData(4, "abrirse")]
    [InlineData(5, "caminar")]
    public void AHitPlaysAboutHalfASecondThroughTheRepeatedPoseThenGoesBackToIt(int boss, string pose)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        stage.Hold(pose, 40);
        stage.Animator.SetTrigger(Hit);
        int frames = 0;
        do
        {
            stage.Hold(pose, 1);
            frames++;
        } while (stage.Animator.CurrentStateName == Hit && frames < 120);
        Assert.InRange(frames, 28, 33);
        if (stage.Animator.CurrentStateName != pose) stage.Hold(pose, 1);
        Assert.Equal(pose, stage.Animator.CurrentStateName);
        stage.Hold(pose, 20);
        Assert.Equal(pose, stage.Animator.CurrentStateName);
    }

    /// <summary>
    /// Once a hit has played, the boss walks exactly as one never hit: no part is left red, flashed, moved, grown or
    /// turned. (The mouth keeps its own time, so it is left out.)
    /// </summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void AfterAHitTheBossWalksAsIfNeverHit(int boss)
    {
        using var struck = new BossOnStage(boss, art.Resources);
        using var spared = new BossOnStage(boss, art.Resources);
        struck.Hold(Walk, 5);
        struck.Strike();
        struck.Hold(Walk, 10);
        Assert.Equal(Hit, struck.Animator.CurrentStateName);
        struck.Hold(Walk, 40);
        Assert.Equal(Walk, struck.Animator.CurrentStateName);
        while (spared.Animator.StateTime < struck.Animator.StateTime - 1e-4f) spared.Hold(Walk, 1);
        Assert.Equal(struck.Animator.StateTime, spared.Animator.StateTime, 4);
        Assert.Equal(spared.Pose(withMouth: false), struck.Pose(withMouth: false));
    }

    [Theory]
    [InlineData(1, "caminar")]
    [InlineData(2, "abrirse")]
    [InlineData(3, "damage")]
    [InlineData(4, "caminar")]
    [InlineData(5, "abrirse")]
    public void DeathComesFromAnyStateAndHoldsItsLastPoseWhateverIsAskedAfter(int boss, string from)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        stage.Hold(Walk, 20);
        if (from == Hit) stage.Strike();
        stage.Hold(from == Hit ? Walk : from, 5);
        stage.Kill();
        Assert.Equal(Death, stage.Animator.CurrentStateName);
        stage.Hold(Death, 300);
        var fallen = stage.Pose();
        // The hit's reaction still asks for the walk two seconds on; the pose must not move.
        stage.Strike();
        stage.Hold(Walk, 30);
        stage.Hold(Open, 30);
        stage.Hold(Death, 60);
        Assert.Equal(Death, stage.Animator.CurrentStateName);
        Assert.Equal(fallen, stage.Pose());
    }

    [Theory]
    [MemberData(nameof(Spun))]
    public void PartsTheScriptsTurnKeepTheirTurnInEveryState(int boss, string path)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        var spun = stage.Part(path).Transform;
        foreach (var (trigger, held) in new[] { (Walk, Walk), (Open, Open), (Hit, Walk), (Death, Death) })
        {
            spun.LocalEulerAngles = new Vector3(0f, 0f, 37f);
            stage.Animator.SetTrigger(trigger);
            stage.Hold(held, 45);
            Assert.Equal(37f, spun.LocalEulerAngles.Z, 3);
        }
    }

    /// <summary>The death sequence and boss 4's arming switch the lasers and shooters off; no state may switch them back on.</summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void LasersAndShootersSwitchedOffStayOff(int boss)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        var off = stage.Rig.Parts.Where(p => p.Name.StartsWith("laser", StringComparison.Ordinal) || p.Name.StartsWith("disparador", StringComparison.Ordinal))
            .Select(p => stage.Part(p.Path)).ToList();
        foreach (var obj in off) obj.SetActive(false);
        foreach (var (trigger, held) in new[] { (Walk, Walk), (Open, Open), (Hit, Walk), (Death, Death) })
        {
            stage.Animator.SetTrigger(trigger);
            stage.Hold(held, 45);
            Assert.All(off, obj => Assert.False(obj.ActiveSelf, $"{obj.Name} came back on in {trigger}"));
        }
    }

    /// <summary>A track whose path names no object of the boss silently does nothing.</summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void EveryTrackDrivesAnObjectOfTheBoss(int boss)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        var faults = new List<string>();
        void Check(Animator animator, SceneObject owner)
        {
            foreach (var state in animator.Controller!.States)
                foreach (var track in state.Tracks)
                    if (track.TargetPath.Length > 0 && owner.FindChild(track.TargetPath) is null)
                        faults.Add($"{animator.Controller.Name}/{state.Name}: no {track.TargetPath}");
        }
        Check(stage.Animator, stage.Root);
        if (stage.Mouth is { } mouth) Check(mouth, mouth.SceneObject);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void OnlyTheCaterpillarAndTheCrabHaveAMouthOfTheirOwn(int boss) =>
        Assert.Equal(boss is 2 or 3, BossRigs.MouthController(boss, art.Resources) is not null);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMouthWincesAtAHitAndGoesSlackForGoodAtDeath(int boss)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        var mouth = stage.Mouth!;
        stage.Hold(Walk, 10);
        var chewing = mouth.CurrentStateName;
        mouth.SetTrigger(Hit);
        stage.Hold(Walk, 1);
        Assert.Equal(Hit, mouth.CurrentStateName);
        stage.Hold(Walk, 32);
        Assert.Equal(chewing, mouth.CurrentStateName);
        mouth.SetTrigger(Death);
        stage.Hold(Walk, 120);
        var slack = mouth.SceneObject.GetComponent<SpriteRenderer>()!.Sprite;
        mouth.SetTrigger(Hit);
        stage.Hold(Walk, 60);
        Assert.Equal(Death, mouth.CurrentStateName);
        Assert.Same(slack, mouth.SceneObject.GetComponent<SpriteRenderer>()!.Sprite);
    }
}
