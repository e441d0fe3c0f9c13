/*
 * Checks on which frames the fireworks script sets off its effects, how often the show repeats and
 * how it ends. Show builds the scene and, after each call to the script and each frame, looks for
 * effects that have begun to emit, noting the frame in PlayedOn. The tests compare those frames
 * with sums of Gap and Pause counted from the frame of the first Activate, so they must advance
 * time through Show.Frames and not through the stage.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.presentation;

public class FireworksTests
{
    // Half a second between effects is 30 frames at 60 a second; the pause after a show is 60.
    const int Gap = 30;
    const int Pause = 60;

    /// <summary>
    /// Fireworks over short one-shot effects, so each time an effect is played shows as it starting to emit.
    /// A null entry stands for an effect missing from the scene.
    /// </summary>
    sealed class Show : IDisposable
    {
        readonly BehaviourStage _stage;
        /// <summary>
        /// Whether each effect was emitting at the last look; without it, one effect would be noted
        /// again on every frame it emits.
        /// </summary>
        readonly bool[] _wasEmitting;

        /// <summary>
        /// In effects, true is an active effect, false one whose object is hidden, and null a gap
        /// in the script's list.
        /// </summary>
        public Show(bool?[] effects, int limit = 2)
        {
            var made = new List<ParticleEffect?>();
            _stage = new BehaviourStage(s =>
            {
                var holder = s.Object("Fireworks");
                for (var i = 0; i < effects.Length; i++)
                {
                    // The null stays in the list, so an index in Effects and PlayedOn matches the
                    // one in effects.
                    if (effects[i] is not { } active) { made.Add(null); continue; }
                    var o = s.Object("fuego" + i, holder);
                    // An effect emits for 0.1 seconds, about 6 frames, so it has stopped long
                    // before its next turn and the replay shows as a new start.
                    made.Add(o.Add(new ParticleEffect { Loop = false, Duration = 0.1f, Lifetime = 0.1f, PlayOnAwake = false, BurstCount = 3 }));
                    o.SetActive(active);
                }
                // The 0.5 seconds are the 30 frames of Gap; change both together. The script gets
                // the same list instance that Effects exposes.
                Script = holder.Add(new fireworks { sistemasDeFuegos = made, tiempoEntreFuegos = 0.5f, limiteEjecuciones = limit });
            });
            Effects = made;
            _wasEmitting = new bool[made.Count];
            PlayedOn = new List<long>[made.Count];
            for (var i = 0; i < made.Count; i++) PlayedOn[i] = new List<long>();
            // Runs the script's first frame before any test can activate it, so the counting
            // starts from frame 1.
            _stage.Frames(1);
        }

        public fireworks Script { get; private set; } = null!;
        public List<ParticleEffect?> Effects { get; }
        /// <summary>For each effect, the frames on which it was set off.</summary>
        public List<long>[] PlayedOn { get; }
        public long Frame => _stage.Frame;

        /// <summary>
        /// Looks at once, because the first effect goes off within the call; waiting for the next
        /// frame would note it one frame late.
        /// </summary>
        public void Activate()
        {
            Script.ActivarFuegos();
            Watch();
        }

        /// <summary>
        /// Steps one frame at a time, since a start between two looks would get the wrong frame
        /// number or be missed.
        /// </summary>
        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                _stage.Frames(1);
                Watch();
            }
        }

        public List<string> Lines(string prefix)
        {
            var lines = new List<string>();
            foreach (var entry in _stage.Engine.Log.Recent)
                if (entry.Message.StartsWith(prefix, StringComparison.Ordinal)) lines.Add(entry.Message);
            return lines;
        }

        void Watch()
        {
            for (var i = 0; i < Effects.Count; i++)
            {
                var emitting = Effects[i]?.IsEmitting ?? false;
                // Only the change from not emitting to emitting counts as being set off.
                if (emitting && !_wasEmitting[i]) PlayedOn[i].Add(_stage.Frame);
                _wasEmitting[i] = emitting;
            }
        }

        public void Dispose() => _stage.Dispose();
    }

    [Fact]
    public void By_default_the_show_runs_twice_in_a_row_then_every_effect_stops_and_the_script_switches_off()
    {
        using var show = new Show([true, true, true]);
        var c = show.Frame;
        show.Activate();
        Assert.True(show.Script.estaCorriendo);
        // Two shows of 3 * 30 + 60 = 150 frames, and 10 to spare for the end.
        show.Frames(2 * (3 * Gap + Pause) + 10);

        // Each show sets the effects off a gap apart and takes three gaps and the pause.
        var second = c + 3 * Gap + Pause;
        // With c = 1 the effects go off on frames 1, 31 and 61, then on 151, 181 and 211.
        for (var i = 0; i < 3; i++) Assert.Equal([c + i * Gap, second + i * Gap], show.PlayedOn[i]);
        Assert.Equal(["Ejecución número: 1", "Ejecución número: 2"], show.Lines("Ejecución número: "));
        Assert.Single(show.Lines("Preparando segunda ejecución automática..."));
        Assert.Equal(2, show.Script.ejecucionesRealizadas);
        Assert.False(show.Script.estaCorriendo);
        Assert.False(show.Script.Enabled);
        Assert.All(show.Effects, e => Assert.False(e!.IsPlaying));
    }

    [Fact]
    public void Calls_while_a_show_is_running_and_after_the_last_show_change_nothing()
    {
        using var show = new Show([true, true, true]);
        var c = show.Frame;
        show.Activate();
        // Early in the first show, on its last frame, on the second's first frame, in the second, after the end, long after.
        foreach (var wait in new[] { 5, 3 * Gap + Pause - 6, 1, 50, 200, 600 })
        {
            // The calls fall 5, 149, 150, 200, 400 and 1000 frames after c; the second show starts
            // at 150 and is over by 300.
            show.Frames(wait);
            show.Activate();
        }
        var second = c + 3 * Gap + Pause;
        for (var i = 0; i < 3; i++) Assert.Equal([c + i * Gap, second + i * Gap], show.PlayedOn[i]);
        Assert.Equal(2, show.Lines("Ejecución número: ").Count);
        Assert.Equal(2, show.Script.ejecucionesRealizadas);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_show_runs_as_many_times_as_its_limit(int limit)
    {
        using var show = new Show([true, true], limit);
        show.Activate();
        show.Frames(limit * (2 * Gap + Pause) + 30);
        Assert.All(show.PlayedOn, played => Assert.Equal(limit, played.Count));
        // The line is logged between shows, so one less often than the shows: never for a limit of
        // 1, twice for 3.
        Assert.Equal(limit - 1, show.Lines("Preparando segunda ejecución automática...").Count);
        Assert.False(show.Script.Enabled);
    }

    [Fact]
    public void A_hidden_effect_is_shown_to_be_played_and_a_missing_one_takes_no_turn()
    {
        using var show = new Show([true, null, false]);
        var c = show.Frame;
        show.Activate();
        show.Frames(2 * (2 * Gap + Pause));
        // The missing effect adds no gap, so a show lasts 2 * 30 + 60 = 120 frames and the third
        // entry goes off 30 frames after the first, not 60.
        var second = c + 2 * Gap + Pause;
        Assert.Equal([c, second], show.PlayedOn[0]);
        Assert.Equal([c + Gap, second + Gap], show.PlayedOn[2]);
        // The script must have activated the hidden object itself, as nothing else here does.
        Assert.True(show.Effects[2]!.SceneObject.ActiveSelf);
    }
}
