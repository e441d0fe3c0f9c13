/*
 * Covers three scripts that know only Spanish and not Spanish: script_Idioma switches a pair of
 * objects, script_idioma_exp switches two lists, and gestorBase writes two captions. Each has a
 * helper that builds its scene on a LabelStage, runs one frame so that the script has acted, and
 * returns the stage with the objects to inspect; the caller disposes the stage. The tests then
 * change stage.Language and run on, which separates the scripts that choose once from those that
 * keep following the device.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>The parts of scenes made twice, in Spanish and in English, and the paddle bar's two captions.</summary>
public class SpanishOrEnglishTests
{
    /// <summary>
    /// Both objects start active, so after the first frame the script must have hidden exactly one
    /// of them.
    /// </summary>
    static (LabelStage Stage, SceneObject Spanish, SceneObject English) OneOfTwo(DeviceLanguage language)
    {
        SceneObject spanish = null!, english = null!;
        var stage = new LabelStage(s =>
        {
            spanish = s.Engine.CreateObject("es");
            english = s.Engine.CreateObject("en");
            s.Engine.CreateObject("switch").Add(new script_Idioma { objeto_spanish = spanish, objeto_english = english });
        }, language);
        stage.Frames(1);
        return (stage, spanish, english);
    }

    /// <summary>
    /// Catalan and Unknown are here to show that the choice is Spanish or English, with no near
    /// match and no third state.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Spanish, true)]
    [InlineData(DeviceLanguage.English, false)]
    [InlineData(DeviceLanguage.Catalan, false)]
    [InlineData(DeviceLanguage.Unknown, false)]
    public void Script_idioma_shows_the_spanish_object_only_on_a_spanish_device(DeviceLanguage language, bool spanishShown)
    {
        var (stage, spanish, english) = OneOfTwo(language);
        using (stage)
        {
            Assert.Equal(spanishShown, spanish.ActiveSelf);
            Assert.Equal(!spanishShown, english.ActiveSelf);
        }
    }

    [Fact]
    public void Script_idioma_chooses_once()
    {
        var (stage, spanish, english) = OneOfTwo(DeviceLanguage.English);
        using (stage)
        {
            // The language changes after the first frame has made the choice; two more frames must
            // leave that choice in place.
            stage.Language = DeviceLanguage.Spanish;
            stage.Frames(2);
            Assert.False(spanish.ActiveSelf);
            Assert.True(english.ActiveSelf);
        }
    }

    [Fact]
    public void Script_idioma_with_one_object_missing_still_switches_the_other()
    {
        SceneObject english = null!;
        using var stage = new LabelStage(s =>
        {
            english = s.Engine.CreateObject("en");
            // objeto_spanish stays null on a Spanish device, so the script has nothing to show but
            // must still hide the English object.
            s.Engine.CreateObject("switch").Add(new script_Idioma { objeto_english = english });
        }, DeviceLanguage.Spanish);
        stage.Frames(1);
        Assert.False(english.ActiveSelf);
    }

    /// <summary>
    /// Passes no language, so the stage's default applies; the tests rely on it not being Spanish.
    /// </summary>
    static (LabelStage Stage, List<SceneObject> Spanish, List<SceneObject> English) Lists(bool everyFrame)
    {
        var spanish = new List<SceneObject>();
        var english = new List<SceneObject>();
        var stage = new LabelStage(s =>
        {
            // Two objects a side, so that one can be destroyed while the other still shows whether
            // the list was carried on with.
            for (var i = 0; i < 2; i++)
            {
                spanish.Add(s.Engine.CreateObject("es" + i));
                english.Add(s.Engine.CreateObject("en" + i));
            }
            // The spreads make new collections, so what a test does to the returned lists does not
            // alter the script's own.
            s.Engine.CreateObject("switch").Add(new script_idioma_exp
            {
                objeto_spanish = [.. spanish], objeto_english = [.. english], activoEnUpdate = everyFrame,
            });
        });
        stage.Frames(1);
        return (stage, spanish, english);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Script_idioma_exp_follows_a_change_of_language_only_while_active_in_update(bool everyFrame)
    {
        var (stage, spanish, english) = Lists(everyFrame);
        using (stage)
        {
            // The first choice is made whatever activoEnUpdate says; the flag matters only for
            // changes after that.
            Assert.All(spanish, o => Assert.False(o.ActiveSelf));
            Assert.All(english, o => Assert.True(o.ActiveSelf));

            stage.Language = DeviceLanguage.Spanish;
            stage.Frames(1);
            // With the flag on, the Spanish objects become active and the English ones go; with it
            // off, both sides keep their first state. Hence everyFrame serves directly as the
            // expected value.
            Assert.All(spanish, o => Assert.Equal(everyFrame, o.ActiveSelf));
            Assert.All(english, o => Assert.Equal(!everyFrame, o.ActiveSelf));
        }
    }

    [Fact]
    public void Script_idioma_exp_skips_a_destroyed_object_of_its_lists()
    {
        var (stage, spanish, english) = Lists(everyFrame: true);
        using (stage)
        {
            // The destroyed object stays in the script's list and comes first, so a loop that
            // stopped or threw on it would never reach spanish[1]. The frame before the language
            // change runs the script over the list once while nothing needs switching.
            stage.Engine.Destroy(spanish[0]);
            stage.Frames(1);
            stage.Language = DeviceLanguage.Spanish;
            stage.Frames(1);
            Assert.True(spanish[1].ActiveSelf);
            Assert.All(english, o => Assert.False(o.ActiveSelf));
        }
    }

    /// <summary>
    /// gestorBase is given no references: it has to find both labels by itself, so the names and
    /// the CanvasScrollbar/base nesting built here are part of what is tested.
    /// </summary>
    static (LabelStage Stage, TextLabel Inventory, TextLabel Impulse) PaddleBar(DeviceLanguage language)
    {
        TextLabel inventory = null!, impulse = null!;
        var stage = new LabelStage(s =>
        {
            var row = s.Engine.CreateObject("base", s.Engine.CreateObject("CanvasScrollbar"));
            inventory = s.Label("text_inventory", row);
            impulse = s.Label("text_impulse", row);
            s.Engine.CreateObject("gestorBase").Add(new gestorBase());
        }, language);
        stage.Frames(1);
        return (stage, inventory, impulse);
    }

    [Fact]
    public void The_paddle_bar_captions_read_spanish_on_a_spanish_device_and_english_elsewhere_every_frame()
    {
        var (stage, inventory, impulse) = PaddleBar(DeviceLanguage.Spanish);
        using (stage)
        {
            Assert.Equal("INVENTARIO", inventory.Text);
            Assert.Equal("IMPULSO", impulse.Text);

            // Portuguese is close to Spanish but still gets the English captions, and one frame is
            // enough to rewrite them.
            stage.Language = DeviceLanguage.Portuguese;
            stage.Frames(1);
            Assert.Equal("INVENTORY", inventory.Text);
            Assert.Equal("IMPULSE", impulse.Text);
        }
    }

    [Fact]
    public void The_paddle_bar_manager_without_its_captions_writes_nothing()
    {
        // No CanvasScrollbar exists here. Running two frames without an exception is half of the
        // test; the null fields show that the lookup found nothing.
        using var stage = new LabelStage(s => s.Engine.CreateObject("gestorBase").Add(new gestorBase()));
        stage.Frames(2);
        var manager = stage.Engine.FindComponent<gestorBase>()!;
        Assert.Null(manager.inventory);
        Assert.Null(manager.impulse);
    }
}
