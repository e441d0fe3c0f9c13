/*
 * Checks the habilidad script, which keeps a copy of the profile's points in miSkill and writes
 * them, worded for the device language, on a label carried by the paddle. Tests build a
 * PlayfieldWorld, mostly with the label, and then usually add a profile through StoredPoints. The
 * script therefore starts before there is a profile and has to cope with its late arrival. One
 * script at a time is the Instance, and the last test follows how that role passes on.
 */
using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.inventory;

/// <summary>The skill points on the paddle: what it shows, when it is redrawn, and the one script that draws it.</summary>
public class SkillPointsLabelTests
{
    /// <summary>
    /// Lives and label are set in the callback handed to the world's constructor. No profile is
    /// added here, so a test that needs points must call StoredPoints itself.
    /// </summary>
    static PlayfieldWorld WithLabel(DeviceLanguage language = DeviceLanguage.English, int lives = 3) =>
        new(language, world =>
        {
            world.Game.AvailibleLives = lives;
            world.AddSkillLabel();
        });

    /// <summary>The profile loads after the label's script started, with the points an earlier run left.</summary>
    static DataManager StoredPoints(PlayfieldWorld world, int points)
    {
        // The points must be in the store before AddProfile, because the profile takes its count
        // from there when it loads.
        world.Engine.Store.SetInt(StoreKeys.Collectables, points);
        return world.AddProfile();
    }

    [Fact]
    public void The_first_frame_shows_the_stored_points_though_the_profile_loaded_after_the_label()
    {
        using var world = WithLabel();
        StoredPoints(world, 7);
        Assert.Equal("Skill: 7", world.SkillText().Text);
        Assert.Equal(7, habilidad.Instance!.miSkill);
        Assert.True(habilidad.Instance.actualizarYa);
    }

    [Fact]
    public void The_label_rides_centred_on_the_paddle_in_world_units()
    {
        using var world = WithLabel();
        world.Frames(1);
        var label = world.SkillText();
        // The canvas lies in the world, so its rectangle can be compared with the paddle's
        // position without any conversion.
        Assert.False(label.Rect!.Canvas!.IsScreenSpace);
        // No frame is run between this move and the reading, so the label has to follow at once,
        // not through an update in a later frame.
        world.Paddle.Transform.Position = new Vector3(1.2f, PlayfieldWorld.PaddleY, 0);
        var centre = label.Rect!.GetCanvasRect().Center;
        Assert.Equal(1.2f, centre.X, 4);
        Assert.Equal(PlayfieldWorld.PaddleY, centre.Y, 4);
    }

    /// <summary>
    /// The whole text is compared, including the space before the colon in French. Languages
    /// without a word of their own fall back to the English "Skill".
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English, "Skill: 4")]
    [InlineData(DeviceLanguage.German, "Fertigkeit: 4")]
    [InlineData(DeviceLanguage.Spanish, "Habilidad: 4")]
    [InlineData(DeviceLanguage.French, "Habileté : 4")]
    [InlineData(DeviceLanguage.Portuguese, "Habilidade: 4")]
    [InlineData(DeviceLanguage.Italian, "Abilità: 4")]
    [InlineData(DeviceLanguage.Dutch, "Vaardigheid: 4")]
    // Polish has its own play-screen words, but not this one.
    [InlineData(DeviceLanguage.Polish, "Skill: 4")]
    [InlineData(DeviceLanguage.Japanese, "Skill: 4")]
    public void The_label_words_the_points_in_the_device_language(DeviceLanguage language, string shown)
    {
        using var world = WithLabel(language);
        StoredPoints(world, 4);
        Assert.Equal(shown, world.SkillText().Text);
    }

    // The last life matters: the label must be redrawn before the game-over panel stops the sequence.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void A_paddle_hit_during_play_and_a_lost_life_redraw_the_points_at_once(bool label, int lives)
    {
        // The case without a label gives the script nothing to draw on; its count must still
        // follow the profile.
        using var world = label ? WithLabel(lives: lives) : new PlayfieldWorld(configure: w => w.Engine.CreateObject("habilidad").Add(new habilidad()));
        var profile = StoredPoints(world, 5);
        world.LaunchByItself();
        world.Frames(3);
        // Read after the launch instead of being taken as the stored 5, so the steps below depend
        // only on the hit and the loss.
        var before = profile.collectables;

        // A hit adds one point and a lost ball takes one away: from 5 the count goes to 6 and back
        // to 5. The label is compared right after each step.
        world.BounceOnPaddle(world.FirstBall, 0.2f);
        Assert.Equal(before + 1, profile.collectables);
        Assert.Equal(before + 1, habilidad.Instance!.miSkill);
        if (label) Assert.Equal("Skill: " + (before + 1), world.SkillText().Text);

        world.LoseBall(world.FirstBall);
        Assert.Equal(before, profile.collectables);
        Assert.Equal(before, habilidad.Instance.miSkill);
        if (label) Assert.Equal("Skill: " + before, world.SkillText().Text);
        // With one life the loss ends the game, with three it does not; the label was redrawn in
        // both cases.
        Assert.Equal(lives == 1, world.GameOverPanel.ActiveSelf);
    }

    [Fact]
    public void A_negative_count_is_shown_and_kept_as_none_without_touching_the_store()
    {
        using var world = WithLabel();
        var profile = StoredPoints(world, 5);
        // The bad value is put straight into the profile. The refresh corrects the profile and its
        // own copy to 0, while the store keeps the 5 written at the start.
        profile.collectables = -3;
        habilidad.Instance!.ActualizarCollectables();
        Assert.Equal(0, profile.collectables);
        Assert.Equal(0, habilidad.Instance.miSkill);
        Assert.Equal("Skill: 0", world.SkillText().Text);
        Assert.Equal(5, world.Engine.Store.GetInt(StoreKeys.Collectables));
    }

    [Fact]
    public void Without_a_profile_the_label_is_left_as_the_scene_made_it()
    {
        using var world = WithLabel();
        world.Frames(2);
        // Even a refresh asked for outright must do nothing when there is no profile to read.
        habilidad.Instance!.ActualizarCollectables();
        Assert.Equal("", world.SkillText().Text);
    }

    [Fact]
    public void A_second_label_script_removes_itself_untouched_and_one_after_the_first_is_gone_takes_over()
    {
        using var world = WithLabel();
        var profile = StoredPoints(world, 5);
        var first = habilidad.Instance!;
        // Changed behind the label's back: only a script that redraws would show it.
        profile.collectables = 9;

        var second = world.Engine.CreateObject("habilidad2").Add(new habilidad());
        world.Frames(2);
        // The newcomer removes its whole object, and the label still reads 5 although the profile
        // holds 9, so it never drew on its way out.
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, habilidad.Instance);
        Assert.Equal("Skill: 5", world.SkillText().Text);

        world.Engine.Destroy(first.SceneObject);
        // This frame lets the destruction take effect, so that the third script no longer finds
        // the first one in place.
        world.Frames(1);
        var third = world.Engine.CreateObject("habilidad3").Add(new habilidad());
        world.Frames(1);
        Assert.Same(third, habilidad.Instance);
        // The 9 appears without a call to refresh: the script that takes over draws the current
        // points when it starts.
        Assert.Equal("Skill: 9", world.SkillText().Text);
    }
}
