/*
 * Checks the end board of a won level: when its stars, bonus lines, score and buttons appear, what
 * they show and what is added to the profile and the store. The tests build a StarBoard through
 * WonLevel, call Win, and then advance frames, since the rating and the board's steps run only as
 * the runner steps. The timing tests use one-millisecond frames so that a frame count reads as
 * milliseconds, while the others run at the default frame time and look at the end result. The
 * amounts in all of them follow from the same start score, level, targets and lives.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.levels;

/// <summary>
/// The expected sums rest on the default 20 targets and 2 lives of StarBoard and on the constants
/// here, so 12300 + 3100 = 15400 is the final score. Changing one of these means changing the
/// written-out label texts as well.
/// </summary>
public class StarBoardTests
{
    const int StartScore = 12_300;
    const int Level = 7;
    /// <summary>20 targets × 100 + 2 lives × 200 + level 7 × 100.</summary>
    const int Bonus = 3_100;
    /// <summary>One frame a millisecond, so every wait of the board ends on an exact frame.</summary>
    const double Millisecond = 0.001;

    /// <summary>A won level 7 with 20 targets and 2 lives left, rated by the ladder 40 / 55 at rung 7.</summary>
    static StarBoard WonLevel(int stars, double frameTime = HeadlessRunner.DefaultFrameTime, Action<StarBoard>? configure = null,
        bool labels = true, bool animator = true) => new(
        s =>
        {
            // The collected amount picks the stars: 10 lies below the first limit of 40, 45 lies
            // between 40 and 55, and 70 is past both. A number other than 1 or 2 gives the
            // three-star board.
            s.SetInt(StoreKeys.Collectables, stars switch { 1 => 10, 2 => 45, _ => 70 });
            s.SetInt(StoreKeys.Puntuacion, StartScore);
            s.SetInt(StoreKeys.Nivel, Level);
        },
        b =>
        {
            // The flag selects level 7, which is rated by the limits valor7 and valor8. Without a
            // flag the rating raises no request and the board would stay idle.
            b.Rating.nivel7 = true;
            b.Rating.valor7 = 40;
            b.Rating.valor8 = 55;
            // Runs last, when the board, the rating and the profile exist, so a test can override
            // what was set above. The board object is switched off only after this, and no frame
            // has run yet.
            configure?.Invoke(b);
        },
        frameTime: frameTime, labels: labels, animator: animator);

    [Fact]
    public void Before_the_first_star_the_board_is_empty_and_shows_the_score()
    {
        using var b = WonLevel(3);
        b.Win();
        // One frame is enough for the rating and the board's first actions, and it is far shorter
        // than the 0.5 s pause before the first star, so nothing may be showing yet.
        b.Step();

        foreach (var path in new[] { "cartelPuntos/star1", "cartelPuntos/star2", "cartelPuntos/star3", "cartelPuntos/star1/starLevel1/partStar1",
                     "cartelPuntos/star2/starLevel2/partStar2", "cartelPuntos/star3/starLevel3/partStar3", "cartelPuntos/CanvasBtn/Button",
                     "cartelPuntos/CanvasBtn/menuBack", "cartelPuntos/CanvasBtn/btn_NextLevel" })
            Assert.False(b.Find(path).ActiveSelf, path);
        // The bonus lines stay blank until they are counted.
        Assert.Equal("", b.Label("target_").Text);
        // The labels are built with the text "scene text", so a blank one proves that the script
        // cleared it. The score is the exception: it shows the stored 12300 padded to eight digits
        // from the start.
        Assert.Equal("", b.Label("lives_").Text);
        Assert.Equal("", b.Label("level_").Text);
        Assert.Equal("00012300", b.Label("score_").Text);
    }

    [Fact]
    public void Each_bonus_line_counts_up_from_zero_to_its_number_before_the_next_line_starts()
    {
        using var b = WonLevel(3, Millisecond);
        b.Win();
        b.Step();
        // Holds the succession of different texts per label. A text is added only when it differs
        // from the last one, so a count that stays up for many frames appears once.
        var shown = new Dictionary<string, List<string>> { ["target_"] = [], ["lives_"] = [], ["level_"] = [] };
        for (var i = 0; i < 6_500; i++)
        {
            foreach (var (label, texts) in shown)
                if (texts.Count == 0 || texts[^1] != b.Label(label).Text) texts.Add(b.Label(label).Text);
            b.Step();
        }

        foreach (var (label, each, count) in new[] { ("target_", 100, 20), ("lives_", 200, 2), ("level_", 100, Level) })
        {
            var texts = shown[label];
            Assert.Equal("", texts[0]);
            // The first entry is the blank text, so it is skipped. The number before " x " is the
            // running count: "3 x 100 = 300" gives 3, and the product must match it at each stage,
            // not only at the end.
            var counts = texts.Skip(1).Select(t => int.Parse(t.Split(" x ")[0])).ToArray();
            Assert.All(texts.Skip(1), t => Assert.EndsWith($" x {each} = {int.Parse(t.Split(" x ")[0]) * each}", t));
            Assert.Equal(0, counts[0]);
            Assert.Equal(count, counts[^1]);
            Assert.True(counts.Zip(counts.Skip(1)).All(p => p.First < p.Second), $"{label} counted {string.Join(", ", counts)}");
            // Guards against a line that leaps from zero to its end. For the 2 lives more than two
            // values are needed, which means 0, 1 and 2; for 20 targets and level 7 at least four
            // values must have been seen.
            Assert.True(counts.Length > Math.Min(count, 3), $"{label} jumped: {string.Join(", ", counts)}");
        }
    }

    /// <summary>Milliseconds from the frame the board starts to each step of the board, per number of stars.</summary>
    public static TheoryData<int, (string Event, int At)[]> Steps => new()
    {
        {
            1, [("star1", 500), ("partStar1", 1500), ("target", 3000), ("particlesOff", 3650), ("lives", 3650), ("level", 4300),
                ("bonus", 4500), ("total", 4700), ("count", 4950), ("buttons", 4980)]
        },
        {
            2, [("star1", 500), ("star2", 1500), ("partStar1", 1500), ("partStar2", 2500), ("target", 4000), ("particlesOff", 4650),
                ("lives", 4650), ("level", 5300), ("bonus", 5500), ("total", 5700), ("count", 5950), ("buttons", 5980)]
        },
        {
            3, [("star1", 500), ("star2", 1500), ("partStar1", 1500), ("star3", 2500), ("partStar2", 2500), ("partStar3", 3500),
                ("target", 5000), ("particlesOff", 5325), ("lives", 5325), ("level", 5650), ("bonus", 5700), ("total", 5750),
                ("count", 5812), ("buttons", 5842)]
        },
    };

    /// <summary>
    /// Follows a board frame by frame and compares the first frame of each event with the table.
    /// The frame time must stay at one millisecond, because the table's values are compared as
    /// frame counts without conversion.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_board_runs_its_steps_at_their_times(int stars, (string Event, int At)[] expected)
    {
        using var b = WonLevel(stars, Millisecond);
        b.Win();
        b.Step();
        // Win only activates the board; the step after it is the frame in which the board starts.
        // Times are counted from there, so the first star at 500 is the 0.5 s start pause.
        var origin = b.Frame;
        var seen = new Dictionary<string, long>();
        var shakes = new List<long>();
        var particlesShown = false;
        // The latest event in the table is the buttons of the two-star board at 5980, so 6500
        // frames cover all three boards. A longer wait in the table needs a longer loop.
        for (var i = 0; i < 6_500; i++)
        {
            var at = b.Frame - origin;
            Note(seen, "star1", at, b.Find("cartelPuntos/star1").ActiveSelf);
            Note(seen, "star2", at, b.Find("cartelPuntos/star2").ActiveSelf);
            Note(seen, "star3", at, b.Find("cartelPuntos/star3").ActiveSelf);
            var particles = new[] { "cartelPuntos/star1/starLevel1/partStar1", "cartelPuntos/star2/starLevel2/partStar2", "cartelPuntos/star3/starLevel3/partStar3" };
            for (var k = 0; k < 3; k++) Note(seen, "partStar" + (k + 1), at, b.Find(particles[k]).ActiveSelf);
            particlesShown |= b.Find(particles[0]).ActiveSelf;
            // The particles are also off before the first star lands, so this counts only once
            // partStar1 has been seen on. On a one-star board the other two never light up and do
            // not hold it back.
            Note(seen, "particlesOff", at, particlesShown && !b.Find(particles[0]).ActiveSelf && !b.Find(particles[1]).ActiveSelf && !b.Find(particles[2]).ActiveSelf);
            Note(seen, "target", at, b.Label("target_").Text != "");
            Note(seen, "lives", at, b.Label("lives_").Text != "");
            Note(seen, "level", at, b.Label("level_").Text != "");
            Note(seen, "bonus", at, b.Board.sumaScore != 0);
            Note(seen, "total", at, b.Board.total != 0);
            Note(seen, "count", at, b.Profile.puntuacionJugador > StartScore);
            Note(seen, "buttons", at, b.Find("cartelPuntos/CanvasBtn/Button").ActiveSelf);
            // The trigger is cleared as soon as it is read, otherwise one shake would be recorded
            // again in the following frames. The check comes before the step, so a shake is noted
            // under the same frame number as the other events.
            if (b.Animator!.GetTrigger(aparicionEstrellas.ShakeTrigger))
            {
                shakes.Add(at);
                b.Animator.ResetTrigger(aparicionEstrellas.ShakeTrigger);
            }
            b.Step();
        }

        // An event that never happened is reported as -1, which tells it apart from one that came
        // at the wrong time.
        foreach (var (name, time) in expected) Assert.True(seen.TryGetValue(name, out var frame) && frame == time, $"{name}: expected at {time}, seen at {(seen.TryGetValue(name, out var f) ? f : -1)}");
        // The loop above finds missing or mistimed events; the equal count finds surplus ones,
        // such as a second star on a one-star board.
        Assert.Equal(expected.Length, seen.Count);
        // A shake belongs to each star and falls on the frame its particles appear: 1500, 2500 and
        // 3500 for three stars.
        int[] shakeTimes = stars switch { 1 => [1500], 2 => [1500, 2500], _ => [1500, 2500, 3500] };
        Assert.Equal(shakeTimes, shakes.Select(s => (int)s));

        // Each shake and the buttons sound the star; each bonus line the short count; the count-up the long one.
        var heard = b.Sounds.Select(s => ((int)(s.Frame - origin), s.Clip)).ToList();
        var lookup = expected.ToDictionary(e => e.Event, e => e.At);
        // Written in the order of time, since the comparison with the log is by sequence. It also
        // fails on an extra sound or on a sound started twice.
        var sounds = shakeTimes.Select(t => (t, StarBoard.StarSound))
            .Concat([(lookup["target"], StarBoard.LineSound), (lookup["lives"], StarBoard.LineSound), (lookup["level"], StarBoard.LineSound),
                (lookup["count"], StarBoard.CountSound), (lookup["buttons"], StarBoard.StarSound)]);
        Assert.Equal(sounds, heard);

        Assert.Equal("20 x 100 = 2000", b.Label("target_").Text);
        Assert.Equal("2 x 200 = 400", b.Label("lives_").Text);
        Assert.Equal("7 x 100 = 700", b.Label("level_").Text);
        Assert.Equal("00015400", b.Label("score_").Text);
        // The label and the store are checked apart, because a total that is only displayed would
        // be lost when the level is left.
        Assert.Equal(StartScore + Bonus, b.Store.GetInt(StoreKeys.Puntuacion));
        Assert.True(b.Find("cartelPuntos/CanvasBtn/menuBack").ActiveSelf);
        Assert.True(b.Find("cartelPuntos/CanvasBtn/btn_NextLevel").ActiveSelf);
    }

    /// <summary>
    /// Keeps the first frame at which the condition held. TryAdd ignores later frames, so a state
    /// that lasts or comes back does not move the recorded time.
    /// </summary>
    static void Note(Dictionary<string, long> seen, string name, long at, bool holds)
    {
        if (holds) seen.TryAdd(name, at);
    }

    [Fact]
    public void The_bonus_runs_in_100_a_frame_and_the_buttons_come_with_the_last_step()
    {
        using var b = WonLevel(2);
        b.Win();
        // Stops on the first frame with a raised score, so the first sample below already contains
        // one step of 100.
        Assert.True(b.Runner.RunUntil(() => b.Profile.puntuacionJugador > StartScore, 10));

        var scores = new List<int>();
        var buttons = new List<bool>();
        // 3100 in steps of 100 takes 31 frames, samples 0 to 30. Two further samples show that the
        // score then stands still.
        for (var i = 0; i < 33; i++)
        {
            scores.Add(b.Profile.puntuacionJugador);
            buttons.Add(b.Find("cartelPuntos/CanvasBtn/btn_NextLevel").ActiveSelf);
            b.Step();
        }

        Assert.Equal(Bonus, b.Board.sumaScore);
        Assert.Equal(StartScore + Bonus, b.Board.total);
        for (var i = 0; i < 31; i++) Assert.Equal(StartScore + 100 * (i + 1), scores[i]);
        Assert.Equal(StartScore + Bonus, scores[32]);
        // Sample 30 is the one that reaches 15400, and the next-level button must be on in that
        // same sample, neither earlier nor a frame later.
        Assert.Equal(Enumerable.Range(0, 33).Select(i => i >= 30), buttons);
    }

    [Fact]
    public void The_demonstration_level_shows_DEMO_and_RETURN_and_adds_nothing()
    {
        // Three stars are needed here, because the one- and two-star boards ignore this flag.
        using var b = WonLevel(3, configure: b => b.Board.nivelDemo = true);
        b.Win();
        // The three-star board is finished after 5.842 s, so eight seconds leave it time to add
        // points if it wrongly did so.
        b.Seconds(8);

        Assert.Equal("DEMO", b.Label("level_").Text);
        Assert.Equal("RETURN", b.Label("score_").Text);
        Assert.Equal(StartScore, b.Profile.puntuacionJugador);
        Assert.Equal(StartScore, b.Store.GetInt(StoreKeys.Puntuacion));
        Assert.True(b.Find("cartelPuntos/CanvasBtn/Button").ActiveSelf);
        Assert.True(b.Find("cartelPuntos/CanvasBtn/menuBack").ActiveSelf);
        Assert.True(b.Find("cartelPuntos/CanvasBtn/btn_NextLevel").ActiveSelf);
        Assert.DoesNotContain(b.Sounds, s => s.Clip == StarBoard.CountSound);
    }

    [Fact]
    public void The_St_Patrick_level_names_itself_and_still_earns_its_level_bonus()
    {
        // Only the label changes: the full 3100 is still added, including the 700 for level 7 that
        // the line no longer spells out.
        using var b = WonLevel(3, configure: b => b.Board.nivelStPatrick = true);
        b.Win();
        b.Seconds(8);

        Assert.Equal("St Patrick", b.Label("level_").Text);
        Assert.Equal(StartScore + Bonus, b.Profile.puntuacionJugador);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void One_and_two_star_boards_treat_the_special_levels_as_any_other(int stars)
    {
        // Both flags are set at once, so one run per star count shows that neither the label nor
        // the sum reacts to them.
        using var b = WonLevel(stars, configure: b =>
        {
            b.Board.nivelDemo = true;
            b.Board.nivelStPatrick = true;
        });
        b.Win();
        b.Seconds(8);

        Assert.Equal("7 x 100 = 700", b.Label("level_").Text);
        Assert.Equal(StartScore + Bonus, b.Profile.puntuacionJugador);
        Assert.Equal(DataManager.ScoreText(StartScore + Bonus), b.Label("score_").Text);
    }

    [Fact]
    public void A_board_without_labels_or_animator_still_counts_the_bonus_in_and_shows_its_buttons()
    {
        // Without the canvas, Label would throw when looking up its path, so this test reads the
        // profile, the button and the sounds instead. The three line sounds show that the bonus
        // lines still took their turns.
        using var b = WonLevel(3, labels: false, animator: false);
        b.Win();
        b.Seconds(8);

        Assert.Equal(StartScore + Bonus, b.Profile.puntuacionJugador);
        Assert.True(b.Find("cartelPuntos/CanvasBtn/btn_NextLevel").ActiveSelf);
        Assert.Equal(3, b.Sounds.Count(s => s.Clip == StarBoard.LineSound));
    }

    [Fact]
    public void A_second_board_removes_itself_and_the_first_stays_registered()
    {
        using var b = WonLevel(1);
        b.Win();
        b.Step();
        // The first board has run a frame and registered itself by now. The order matters, since
        // the one that comes second is the one that must go.
        var second = b.Engine.CreateObject("segundoCartel");
        second.Add(new aparicionEstrellas());
        b.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(b.Board, aparicionEstrellas.Instance);
    }
}
