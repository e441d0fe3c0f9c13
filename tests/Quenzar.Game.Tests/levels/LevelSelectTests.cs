/*
 * Tests the level list's buttons and the special-level entries as a player finds them when the
 * menu opens. For each button, a non-zero stored state comes first, then the scene's default: 1
 * makes it pressable, 0 blocks it and 7 leaves it as built. LevelList builds a full list from a
 * function of the level number and can fill the store for it. The special entries follow a saved
 * dismissal count instead, so their test loads the scene again to see what persists.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class LevelSelectTests
{
    /// <summary>The list with a button for every level from 2 on, each built pressable or not and with a default state.</summary>
    sealed class LevelList : IDisposable
    {
        /// <summary>
        /// The scene function returns the default state and the built pressability for a level
        /// number; stored puts saved values in place for the list to read as the menu opens.
        /// </summary>
        public LevelList(Func<int, (int Default, bool Pressable)> scene, Action<Platform.Storage.PrefsStore>? stored = null)
        {
            Scene = new MenuScene(m =>
            {
                var list = m.Path("canvas/GameOverPanel");
                Unlocks = new gestorBotonesNiveles_soloBotones();
                for (var level = 2; level <= StoreKeys.LevelCount; level++)
                {
                    var (state, pressable) = scene(level);
                    var button = m.Path("level_" + level, list);
                    button.Add(new Button()).Interactable = pressable;
                    Unlocks.SetButton(level, button, state);
                }
                // Added only after the loop, so the component has its buttons and defaults before
                // it can start and apply them.
                list.Add(Unlocks);
            }, stored);
        }

        public MenuScene Scene { get; }
        public gestorBotonesNiveles_soloBotones Unlocks { get; private set; } = null!;

        public bool Pressable(int level) => Unlocks.ButtonOf(level)!.GetComponent<Button>()!.Interactable;

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void On_a_fresh_install_every_button_shows_its_scene_state()
    {
        // Levels cycle through the defaults 1, 0 and 7 (leave alone), built pressable on even levels.
        using var list = new LevelList(level => ((level % 3) switch { 0 => 1, 1 => 0, _ => 7 }, level % 2 == 0));

        for (var level = 2; level <= StoreKeys.LevelCount; level++)
        {
            // Level 3 has default 1 and is pressable though built blocked; level 4 has 0 and is
            // blocked though built pressable. Levels 5 and 8 both have 7 and keep what they were
            // built with, blocked and pressable.
            var expected = (level % 3) switch { 0 => true, 1 => false, _ => level % 2 == 0 };
            Assert.True(expected == list.Pressable(level), $"level {level}");
        }
    }

    /// <summary>
    /// In the row 1, false, 7, false the stored 7 replaces the default 1, so the button is left as
    /// built instead of being made pressable. In 1, false, 0, true the stored 0 is passed over and
    /// the default 1 applies.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, true)]
    [InlineData(1, true, 0, true)]
    [InlineData(0, true, 0, false)]
    [InlineData(1, false, 0, true)]
    [InlineData(0, true, 7, true)]
    [InlineData(1, false, 7, false)]
    [InlineData(7, true, 0, true)]
    [InlineData(7, true, 1, true)]
    [InlineData(7, false, 1, true)]
    public void A_stored_state_overrides_the_default_but_a_stored_zero_counts_as_none(int sceneDefault, bool built, int stored, bool pressable)
    {
        // The key is spelled out, so a change to the saved name, which would lose players'
        // progress, fails here.
        using var list = new LevelList(_ => (sceneDefault, built), s => s.SetInt("estadoNivel_5_", stored));

        Assert.Equal(pressable, list.Pressable(5));
        // The component's own field must take the state that was applied, not just the button.
        Assert.Equal(stored != 0 ? stored : sceneDefault, list.Unlocks.estadoNivel_5);
        // The neighbours keep the scene's choice.
        Assert.Equal(sceneDefault switch { 1 => true, 0 => false, _ => built }, list.Pressable(4));
    }

    [Fact]
    public void Level_one_is_not_managed_and_a_list_missing_buttons_still_opens()
    {
        var unlocks = new gestorBotonesNiveles_soloBotones();
        // Managed levels start at 2, so the number is refused even though a null button is passed
        // with it.
        Assert.Throws<ArgumentOutOfRangeException>(() => unlocks.SetButton(1, null, 1));

        // Level 9 has a state from the scene and level 3 one from the store, but neither has a
        // button, so both sources run into a missing button.
        using var scene = new MenuScene(m => m.Path("lista").Add(new gestorBotonesNiveles_soloBotones { estadoNivel_9 = 1 }),
            s => s.SetInt("estadoNivel_3_", 1));
        Assert.NotNull(gestorBotonesNiveles_soloBotones.Instance);
    }

    [Fact]
    public void A_second_list_removes_itself()
    {
        using var list = new LevelList(_ => (1, true));
        var second = list.Scene.Engine.CreateObject("otraLista");
        second.Add(new gestorBotonesNiveles_soloBotones());
        // The duplicate's object is checked as destroyed only after a frame has run.
        list.Scene.Frames(1);

        Assert.True(second.IsDestroyed);
        Assert.Same(list.Unlocks, gestorBotonesNiveles_soloBotones.Instance);
    }

    [Fact]
    public void The_second_special_entry_stays_hidden_once_dismissed_and_every_dismissal_counts()
    {
        SceneObject second = null!;
        nivelesEspeciales entries = null!;
        using var scene = new MenuScene(m =>
        {
            var canvas = m.Path("CanvasNivelesEspeciales");
            entries = canvas.Add(new nivelesEspeciales
            {
                nivel1 = m.Path("nivel1", canvas),
                nivel2 = second = m.Path("nivel2", canvas),
                nivel3 = m.Path("nivel3", canvas),
            });
        });
        // With no dismissal saved the entry starts visible, which makes the later hidden checks
        // meaningful.
        Assert.True(second.ActiveSelf);

        entries.DesactivarNivel2();
        Assert.False(second.ActiveSelf);
        Assert.Equal(1, scene.Store.GetInt(StoreKeys.ComprobTablets));

        // Loading the scene again tests the saved count, not just the object that was switched
        // off: a count of 1 has to hide the entry.
        scene.Load();
        Assert.False(second.ActiveSelf);
        Assert.Equal(1, entries.comprob_Tablets);
        // The entry is already hidden, yet the call still raises the count from 1 to 2. Reading it
        // by the literal key also ties ComprobTablets to that saved name.
        entries.DesactivarNivel2();
        Assert.Equal(2, scene.Store.GetInt("comprob_Tablets_"));

        scene.Load();
        Assert.False(second.ActiveSelf);
        Assert.Equal(2, entries.comprob_Tablets);
    }
}
