/*
 * Follows what happens when the button of a start panel is pressed: activarScript works out the
 * prize from the panel's name, has repartePremios grant it, enables the stageClear that slides the
 * panel away, and hides the root after its delay. PanelLevel builds that scene and runs one frame,
 * so the scripts have started before a test calls ActivarScript. Prizes are read back from the
 * engine's store, and the lock is seen through premioYaOtorgado and carteles. A level must be
 * disposed, as it owns its stage.
 */
using Quenzar.Game.levels;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Logging;

namespace Quenzar.Game.Tests.presentation;

public class StartPanelButtonTests
{
    /// <summary>
    /// Seconds between the press and the hiding of the root.
    /// </summary>
    const float HideAfter = 1f;

    /// <summary>
    /// The order matters: the expected amounts in the seventh-prize test are matched to these keys
    /// by position.
    /// </summary>
    static readonly string[] CapsuleKeys =
    [
        StoreKeys.CapsulaAlargada, StoreKeys.CapsulaIman, StoreKeys.CapsulaLaserRojo,
        StoreKeys.CapsulaLaserVerde, StoreKeys.CapsulaLightningBall, StoreKeys.CapsulaMultiBall,
    ];

    /// <summary>A level with the profile, the prize giver and one start panel on its rails.</summary>
    sealed class PanelLevel : IDisposable
    {
        /// <summary>
        /// The panel's name is the input under test, since the prize number is read from it. With
        /// withPrizes false, Prizes stays null.
        /// </summary>
        public PanelLevel(string panelName, bool withPrizes = true)
        {
            Stage = new PanelStage(e =>
            {
                e.CreateObject("DataManager").Add(new DataManager());
                if (withPrizes) Prizes = e.CreateObject("repartePremios").Add(new repartePremios());
                Root = e.CreateObject("railesMarcoInicio");
                var panel = e.CreateObject(panelName, Root);
                // Starts disabled, so finding it enabled later proves that the press did it.
                Banner = panel.Add(new stageClear { Enabled = false });
                Button = panel.Add(new activarScript { tiempo = HideAfter, objetoRaiz = Root });
            });
            Stage.Frames(1);
        }

        public PanelStage Stage { get; }
        public repartePremios? Prizes { get; private set; }
        public SceneObject Root { get; private set; } = null!;
        public stageClear Banner { get; private set; } = null!;
        public activarScript Button { get; private set; } = null!;

        public int Stored(string key) => Stage.Engine.Store.GetInt(key);

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void Panel_seven_grants_the_seventh_prize_slides_away_then_hides_and_reopens_the_lock()
    {
        using var level = new PanelLevel("cartelInicio_7");
        level.Button.ActivarScript();
        var pressed = level.Stage.Engine.Time.Time;

        // By position in CapsuleKeys: 4 CapsulaAlargada, 4 CapsulaIman and 2 CapsulaMultiBall. The
        // zeros are checked too, so a prize granted under a wrong key fails.
        int[] seventh = [4, 4, 0, 0, 0, 2];
        for (var i = 0; i < CapsuleKeys.Length; i++) Assert.Equal(seventh[i], level.Stored(CapsuleKeys[i]));
        Assert.Equal(0, level.Stored(StoreKeys.Monedas));
        Assert.True(level.Banner.Enabled);
        Assert.True(level.Prizes!.premioYaOtorgado);
        // The array counts from 0, so panel 7 is entry 6.
        Assert.True(level.Prizes.carteles[6]);

        // The two checks bracket the delay: still shown 0.05 s before it ends, hidden 0.02 s
        // after. Time is taken from the press because one frame has already run.
        level.Stage.RunUntilTime(pressed + HideAfter - 0.05);
        Assert.True(level.Root.ActiveSelf);
        level.Stage.RunUntilTime(pressed + HideAfter + 0.02);
        // Hiding the root ends the panel's own sequence; the lock is opened all the same.
        Assert.False(level.Root.ActiveSelf);
        Assert.False(level.Prizes.premioYaOtorgado);
        Assert.DoesNotContain(true, level.Prizes.carteles);
    }

    /// <summary>
    /// The first three names break the format: no number, text after the number, and another
    /// prefix. cartelInicio_25 fits the format and merely has no prize, so it must not log the
    /// error.
    /// </summary>
    [Theory]
    [InlineData("cartelInicio_X", true)]
    [InlineData("cartelInicio_7(Clone)", true)]
    [InlineData("cartel_7", true)]
    [InlineData("cartelInicio_25", false)]
    public void A_panel_without_a_sign_of_its_own_grants_nothing_but_takes_the_lock(string name, bool logged)
    {
        using var level = new PanelLevel(name);
        level.Button.ActivarScript();

        var line = "El nombre de este objeto (" + name + ") no sigue el formato 'cartelInicio_X'";
        Assert.Equal(logged, ContainsError(level.Stage.Engine.Log, line));
        foreach (var key in CapsuleKeys) Assert.Equal(0, level.Stored(key));
        Assert.Equal(0, level.Stored(StoreKeys.Monedas));
        Assert.Equal(0, level.Stored(StoreKeys.Puntuacion));
        // The lock is taken and the slide begins even when nothing was granted, so a badly named
        // panel still leaves the screen.
        Assert.True(level.Prizes!.premioYaOtorgado);
        Assert.True(level.Banner.Enabled);
    }

    /// <summary>
    /// Needs the Error level and the exact message; a warning with the same words, or a longer line
    /// containing them, does not count.
    /// </summary>
    static bool ContainsError(Log log, string message)
    {
        foreach (var entry in log.Recent)
            if (entry.Level == LogLevel.Error && entry.Message == message) return true;
        return false;
    }

    [Fact]
    public void Without_a_prize_giver_the_panel_still_slides_away_and_hides()
    {
        using var level = new PanelLevel("cartelInicio_3", withPrizes: false);
        level.Button.ActivarScript();
        Assert.True(level.Banner.Enabled);
        // Seventy frames have to outlast HideAfter. No lock exists here, so the hiding cannot
        // depend on a prize giver being found.
        level.Stage.Frames(70);
        Assert.False(level.Root.ActiveSelf);
        Assert.Equal(0, level.Stored(StoreKeys.CapsulaIman));
    }
}
