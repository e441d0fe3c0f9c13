using Quenzar.Game.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class PachachoTests
{
    /// <summary>The hands' look now: "normal" or "raised" when both hands agree and show one look each, else what they show.</summary>
    static string Hands(pachacho p)
    {
        var left = (p.mano_izq_Normal!.ActiveSelf, p.mano_izq_On!.ActiveSelf);
        var right = (p.mano_dch_Normal!.ActiveSelf, p.mano_dch_On!.ActiveSelf);
        if (left != right) return $"left {left}, right {right}";
        return left switch { (true, false) => "normal", (false, true) => "raised", _ => $"both {left}" };
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    public void The_hands_switch_together_between_their_looks_at_random_times_in_the_range_while_it_lives(int seed)
    {
        BarEnemy enemy = null!;
        using var stage = new BehaviourStage(s => enemy = BarEnemyRig.Add(s, BarEnemyRig.Pachacho, 0.25f), FrameTime, seed);
        var p = (pachacho)enemy;
        stage.Frames(1);
        Assert.True(p.vivo);

        // Stretches of one look, in frames; the first and the last are cut off by the test.
        var stretches = new List<(string Look, int Frames)> { (Hands(p), 1) };
        for (var f = 0; f < 64 * 10; f++)
        {
            stage.Frames(1);
            var look = Hands(p);
            if (look == stretches[^1].Look) stretches[^1] = (look, stretches[^1].Frames + 1);
            else stretches.Add((look, 1));
        }

        Assert.Equal("normal", stretches[0].Look);
        Assert.InRange(stretches.Count, 20, 41);
        for (var i = 1; i < stretches.Count; i++)
        {
            Assert.Equal(i % 2 == 0 ? "normal" : "raised", stretches[i].Look);
            if (i < stretches.Count - 1) Assert.InRange(stretches[i].Frames, 16, 33);
        }
        Assert.True(stretches.Select(s => s.Frames).Distinct().Count() > 3, "each wait is drawn anew");
    }

    [Fact]
    public void At_death_the_hands_show_their_death_looks_and_stop_switching_whichever_look_they_had()
    {
        // Killed at times spread over several of the hands' stretches, so some deaths fall in each look.
        var looksAtDeath = new HashSet<string>();
        for (var delay = 0.3; delay < 1.6; delay += 0.1) looksAtDeath.Add(DieAfter(delay));
        Assert.Equal(["normal", "raised"], looksAtDeath.Order());
    }

    /// <summary>Hits the pachacho, kills it with a second hit after the delay, checks what follows and gives the hands' look it died in.</summary>
    static string DieAfter(double delay)
    {
        BarEnemy enemy = null!;
        SceneObject ball = null!;
        using var stage = new BehaviourStage(s =>
        {
            enemy = BarEnemyRig.Add(s, BarEnemyRig.Pachacho, 0.5f, tiempoMuerte: 5f);
            ball = Striker(s, "Ball", "ball");
        }, FrameTime);
        var p = (pachacho)enemy;
        stage.Frames(1);
        Strike(stage, ball, p.SceneObject);
        Assert.Equal(1, OneShots(stage, p.miAudio, "wikDamage"));
        Seconds(stage, delay);
        var look = Hands(p);
        Strike(stage, ball, p.SceneObject);

        Assert.False(p.vivo);
        // Each sound plays once over what sounds already.
        Assert.Equal(2, OneShots(stage, p.miAudio, "wikDamage"));
        Assert.Equal(1, OneShots(stage, p.miAudio, "wikMuerte"));
        for (var f = 0; f < 64 * 2; f += 4)
        {
            Assert.Equal("both (False, False)", Hands(p));
            Assert.True(p.mano_iz_Death!.ActiveSelf && p.mano_dch_Death!.ActiveSelf && p.pachachoDeath!.ActiveSelf);
            Assert.False(p.pachachoNormal!.ActiveSelf || p.pachachoDamage!.ActiveSelf);
            stage.Frames(4);
        }
        return look;
    }
}
