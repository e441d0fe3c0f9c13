using Quenzar.Platform.Animation;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The states a boss's animators move between on the triggers its scripts set. The walk and the open pose are
/// asked for every frame, so a trigger is never left standing: going from one to the other also clears the one
/// the script kept setting, and leaving a hit clears both, so a stale trigger never drags the boss back for a
/// frame. A hit plays through before the boss takes up its walk or open pose again; death comes from any
/// state and holds.
/// </summary>
internal static class BossController
{
    public const string Walk = "caminar", Open = "abrirse", Hit = "damage", Death = "muerte";

    /// <summary>The mouth's own idle, between its hits.</summary>
    public const string Chew = "mascar";

    public static AnimatorController Root(string name, BossRig rig, ResourceStore resources, BossMoves walk, BossMoves open, BossMoves hit, BossMoves death)
    {
        var c = new AnimatorController(name);
        c.AddTrigger(Walk).AddTrigger(Open).AddTrigger(Hit).AddTrigger(Death);
        var tracks = BossMoves.Tracks(rig, resources, "", walk, open, hit, death);
        State(c, Walk, walk, tracks[0]);
        State(c, Open, open, tracks[1]);
        State(c, Hit, hit, tracks[2]);
        State(c, Death, death, tracks[3]);
        c.DefaultState = Walk;
        c.AddAnyStateTransition(Death).WhenTrigger(Death);
        foreach (var (from, to) in new[] { (Walk, Open), (Open, Walk) })
        {
            c.AddTransition(from, Hit).WhenTrigger(Hit);
            c.AddTransition(from, to).WhenTrigger(to).WhenTrigger(from);
            c.AddTransition(from, to).WhenTrigger(to);
        }
        c.AddTransition(Hit, Walk).AtExitTime().WhenTrigger(Walk).WhenTrigger(Open);
        c.AddTransition(Hit, Walk).AtExitTime().WhenTrigger(Walk);
        c.AddTransition(Hit, Walk).AtExitTime().WhenTrigger(Open);
        c.AddTransition(Hit, Walk).AtExitTime();
        return c;
    }

    /// <summary>A mouth with an animator of its own: it chews, winces at a hit and goes slack at death.</summary>
    public static AnimatorController Mouth(string name, BossRig rig, string mouth, ResourceStore resources, BossMoves chew, BossMoves hit, BossMoves death)
    {
        var c = new AnimatorController(name);
        c.AddTrigger(Hit).AddTrigger(Death);
        var tracks = BossMoves.Tracks(rig, resources, mouth, chew, hit, death);
        State(c, Chew, chew, tracks[0]);
        State(c, Hit, hit, tracks[1]);
        State(c, Death, death, tracks[2]);
        c.DefaultState = Chew;
        c.AddAnyStateTransition(Death).WhenTrigger(Death);
        c.AddTransition(Chew, Hit).WhenTrigger(Hit);
        c.AddTransition(Hit, Chew).AtExitTime();
        return c;
    }

    static void State(AnimatorController c, string name, BossMoves moves, AnimationTrack[] tracks)
    {
        var state = c.AddState(name, moves.Seconds, moves.Loop);
        foreach (var track in tracks) state.Add(track);
    }
}
