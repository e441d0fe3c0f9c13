/*
 * Checks how elvisCanario picks its hit and death clips, using a BehaviourStage with a fixed seed.
 * Draws builds a clip list from a string of letters, makes repeated draws on one of the two lists
 * and returns the names heard. The tests then look at that sequence for immediate repeats, for the
 * number of distinct clips, and for silence when the lists are empty.
 */
using Quenzar.Game.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class CanarySoundTests
{
    /// <summary>The clips heard on a run of draws, by name, from a list of clips named by the letters given.</summary>
    static List<string> Draws(string clips, bool death, int draws, int seed)
    {
        var byName = new Dictionary<char, AudioClip>();
        // A repeated letter reuses the clip already made, so "abca" gives four entries but three
        // clips, with entries 0 and 3 the same object. Separate instances would make the duplicate
        // count as another sound.
        var list = clips.Select(c => byName.TryGetValue(c, out var clip) ? clip : byName[c] = Clip(c.ToString())).ToList();
        elvisCanario canary = null!;
        using var stage = new BehaviourStage(s =>
        {
            var obj = s.Object("elvis");
            obj.Add(new AudioSource { PlayOnAwake = false });
            canary = obj.Add(death ? new elvisCanario { elvisMuerteSound = list } : new elvisCanario { elvisDamageSound = list });
        }, FrameTime, seed);
        // The scripts get one frame before the first draw, since miAudio is read right after it.
        stage.Frames(1);
        var heard = new List<string>();
        for (var i = 0; i < draws; i++)
        {
            if (death) canary.EligeMuerteEnemigo();
            else canary.EligeDamageEnemigo();
            var audio = canary.miAudio!;
            Assert.True(audio.IsPlayingClip);
            var index = death ? canary.elvisMuerteActual : canary.elvisDamageActual;
            // The index field has to point at the entry now on the source; with duplicates, either
            // index of the same clip passes.
            Assert.Same(list[index], audio.Clip);
            heard.Add(audio.Clip!.Name);
        }
        return heard;
    }

    [Theory]
    [InlineData("abc", false, 3)]
    [InlineData("abc", true, 3)]
    [InlineData("ab", false, 2)]
    [InlineData("abca", true, 3)]
    public void A_drawn_sound_is_never_the_one_just_heard_when_the_list_offers_another(string clips, bool death, int distinct)
    {
        foreach (var seed in new[] { 3, 8, 21 })
        {
            var heard = Draws(clips, death, 60, seed);
            // Names are compared, not indices: in "abca" a move from entry 0 to entry 3 is a
            // repeat and fails.
            for (var i = 1; i < heard.Count; i++) Assert.NotEqual(heard[i - 1], heard[i]);
            Assert.Equal(distinct, heard.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("a")]
    [InlineData("aa")]
    public void A_list_with_one_clip_plays_it_every_time(string clips)
    {
        // "aa" has two indices but a single clip, so there is no other sound to switch to and
        // repeating is the expected result.
        Assert.All(Draws(clips, death: false, 10, seed: 4), name => Assert.Equal("a", name));
    }

    [Fact]
    public void An_empty_list_plays_nothing()
    {
        elvisCanario canary = null!;
        using var stage = new BehaviourStage(s =>
        {
            var obj = s.Object("elvis");
            obj.Add(new AudioSource { PlayOnAwake = false });
            canary = obj.Add(new elvisCanario());
        }, FrameTime);
        stage.Frames(1);
        canary.EligeDamageEnemigo();
        canary.EligeMuerteEnemigo();
        Assert.Null(canary.miAudio!.Clip);
        Assert.Equal(0, stage.Engine.Audio.Voices.Length);
    }
}
