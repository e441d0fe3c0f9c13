/*
 * Tests how winning a level unlocks others. The scene sets b_nivel flags on gestionBotonesNiveles;
 * the end board's puntaso control, or a direct GestionLeaderboard call, then opens each flagged
 * level. Opening a level stores state 1 for it and a scroll position for the level list, which is
 * also passed to the live focus component. The control reaches the unlocker through its static
 * Instance, so the tests also cover who holds that and what happens when nobody does.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class LevelUnlockTests
{
    /// <summary>A won level's end board: the unlocker with the scene's flags, its control, and the level list's scroll keeper.</summary>
    sealed class EndBoard : IDisposable
    {
        /// <summary>
        /// The flags action runs while the scene is being built, as a scene's own settings would.
        /// focusDefault is the list position that stands until an unlock replaces it.
        /// </summary>
        public EndBoard(Action<gestionBotonesNiveles>? flags = null, float focusDefault = 0.4f)
        {
            List.Scene("nivel4", e =>
            {
                Unlocker = e.CreateObject("gestionBotonesNiveles").Add(new gestionBotonesNiveles());
                flags?.Invoke(Unlocker);
                Control = e.CreateObject("btn_NextLevel").Add(new puntaso());
                Focus = e.CreateObject("focus").Add(new focus { sBar = e.CreateObject("sBar").Add(new Scrollbar()), valorFocus = focusDefault });
            });
            // Opening the scene runs the builder that fills Unlocker, Control and Focus; they are
            // null until then.
            List.Open("nivel4");
            List.Frames(1);
        }

        /// <summary>
        /// Set by an initializer, which runs before the constructor body, so the constructor can
        /// already add a scene to it.
        /// </summary>
        public SceneList List { get; } = new();
        public PrefsStore Store => List.Engine.Store;
        public gestionBotonesNiveles Unlocker { get; private set; } = null!;
        public puntaso Control { get; private set; } = null!;
        public focus Focus { get; private set; } = null!;

        public void Dispose() => List.Dispose();
    }

    [Fact]
    public void Winning_level_4_opens_level_5_and_keeps_the_list_at_its_place()
    {
        using var board = new EndBoard(u => u.b_nivel5 = true);
        board.Control.HabilitarProximoNivel();
        Assert.Equal(1, board.Store.GetInt(StoreKeys.EstadoNivel(5)));
        // Level 5 falls in the second group of four, whose position is 0.95. It has to reach both
        // the store and the live component.
        Assert.Equal(0.95f, board.Store.GetFloat(StoreKeys.ValorFocus));
        Assert.Equal(0.95f, board.Focus.valorFocus);
        // HasKey tells an untouched level from one written as 0, so this proves that neither
        // neighbour was written at all.
        Assert.False(board.Store.HasKey(StoreKeys.EstadoNivel(4)));
        Assert.False(board.Store.HasKey(StoreKeys.EstadoNivel(6)));
    }

    [Fact]
    public void Every_flag_set_opens_its_level_in_ascending_order_so_the_list_keeps_the_highest()
    {
        using var board = new EndBoard(u =>
        {
            // The flags are set in descending order on purpose of the check: ending at 0.91, the
            // position for level 9, and not at 0.95 for level 5 shows that level 9 was opened
            // last.
            u.b_nivel9 = true;
            u.b_nivel5 = true;
        });
        board.Control.HabilitarProximoNivel();
        Assert.Equal(1, board.Store.GetInt(StoreKeys.EstadoNivel(5)));
        Assert.Equal(1, board.Store.GetInt(StoreKeys.EstadoNivel(9)));
        Assert.Equal(0.91f, board.Store.GetFloat(StoreKeys.ValorFocus));
    }

    [Fact]
    public void Each_numbered_flag_opens_its_own_level_and_only_that_one()
    {
        using var board = new EndBoard();
        // Each pass clears its flag and deletes its key, so the next starts clean and the inner
        // loop can expect no state for any of the 100 levels. Without that, earlier unlocks would
        // look like strays.
        for (var level = 2; level <= 100; level++)
        {
            // Flags are found by name, so a missing or renamed property fails here with a null
            // reference.
            var flag = typeof(gestionBotonesNiveles).GetProperty("b_nivel" + level)!;
            flag.SetValue(board.Unlocker, true);
            board.Unlocker.GestionLeaderboard();
            flag.SetValue(board.Unlocker, false);
            Assert.Equal(1, board.Store.GetInt(StoreKeys.EstadoNivel(level)));
            Assert.Equal(board.Unlocker.focusPorNivel[level], board.Store.GetFloat(StoreKeys.ValorFocus));
            board.Store.DeleteKey(StoreKeys.EstadoNivel(level));
            for (var other = 1; other <= 100; other++) Assert.False(board.Store.HasKey(StoreKeys.EstadoNivel(other)), $"b_nivel{level} opened level {other}");
        }
        // Level 1 has no flag, although it does have an opening method, habilitarNivel1.
        Assert.Null(typeof(gestionBotonesNiveles).GetProperty("b_nivel1"));
    }

    /// <summary>
    /// Rows sit on group edges: 4 still gives 1 while 5 gives 0.95, and 48 gives 0.5 while 49 gives
    /// 0.46. The steps are uneven, as in 0.95, 0.91, 0.86, so a constant step wouldn't reproduce
    /// them. The end of the list stops at 0.01, because the list takes a stored 0 as no position.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(4, 1f)]
    [InlineData(5, 0.95f)]
    [InlineData(12, 0.91f)]
    [InlineData(13, 0.86f)]
    [InlineData(48, 0.5f)]
    [InlineData(49, 0.46f)]
    [InlineData(84, 0.1f)]
    [InlineData(85, 0.05f)]
    [InlineData(88, 0.05f)]
    [InlineData(89, 0.01f)]
    [InlineData(100, 0.01f)]
    public void Opening_a_level_stores_the_scroll_position_of_its_group_of_four(int level, float expected)
    {
        using var board = new EndBoard();
        typeof(gestionBotonesNiveles).GetMethod("habilitarNivel" + level)!.Invoke(board.Unlocker, null);
        Assert.Equal(1, board.Store.GetInt(StoreKeys.EstadoNivel(level)));
        Assert.Equal(expected, board.Store.GetFloat(StoreKeys.ValorFocus));
        // The table is indexed directly by level number, so levels 1 to 100 need 101 entries, with
        // index 0 matching no level.
        Assert.Equal(101, board.Unlocker.focusPorNivel.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(101)]
    [InlineData(-3)]
    public void A_level_number_outside_1_to_100_changes_nothing(int level)
    {
        using var board = new EndBoard(focusDefault: 0.4f);
        // An out-of-range number is ignored without an exception, and neither the store nor the
        // live position moves from its starting value.
        board.Unlocker.HabilitarNivel(level);
        Assert.False(board.Store.HasKey(StoreKeys.ValorFocus));
        Assert.False(board.Store.HasKey(StoreKeys.EstadoNivel(level)));
        Assert.Equal(0.4f, board.Focus.valorFocus);
    }

    [Fact]
    public void Disabling_the_levels_writes_0_for_every_level_level_1_included_and_scrolls_to_the_top()
    {
        using var board = new EndBoard();
        // Two levels are opened first, so the reset has to overwrite a stored 1 as well as create
        // keys that don't exist yet.
        board.Unlocker.habilitarNivel1();
        board.Unlocker.habilitarNivel60();
        board.Unlocker.deshabilitarNiveles();
        for (var level = 1; level <= 100; level++)
        {
            // The key must exist, since a missing one could also read as 0. The level list treats
            // a stored 0 as no state and falls back to the scene's default.
            Assert.True(board.Store.HasKey(StoreKeys.EstadoNivel(level)));
            Assert.Equal(0, board.Store.GetInt(StoreKeys.EstadoNivel(level)));
        }
        Assert.Equal(1f, board.Store.GetFloat(StoreKeys.ValorFocus));
        Assert.Equal(1f, board.Focus.valorFocus);
    }

    [Fact]
    public void The_first_unlocker_stays_registered_and_a_later_one_destroys_its_object()
    {
        using var board = new EndBoard();
        var later = board.List.Engine.CreateObject("gestionBotonesNiveles2").Add(new gestionBotonesNiveles { b_nivel7 = true });
        // The later unlocker's object is expected to be gone after one frame, with the first still
        // registered.
        board.List.Frames(1);
        Assert.True(later.IsDestroyed);
        Assert.Same(board.Unlocker, gestionBotonesNiveles.Instance);

        // The next level's scene brings its own, which registers once the first has gone with its scene.
        gestionBotonesNiveles? next = null;
        board.List.Scene("nivel5", e => next = e.CreateObject("gestionBotonesNiveles").Add(new gestionBotonesNiveles()));
        // If the old scene's unlocker kept its registration, the new one would count as a
        // duplicate and remove itself, leaving the next level unable to unlock anything.
        board.List.Open("nivel5");
        Assert.Same(next, gestionBotonesNiveles.Instance);
    }

    [Fact]
    public void Without_an_unlocker_the_end_board_control_does_nothing()
    {
        using var list = new SceneList();
        puntaso? control = null;
        list.Scene("nivel4", e => control = e.CreateObject("btn_NextLevel").Add(new puntaso()));
        list.Open("nivel4");
        control!.HabilitarProximoNivel();
        // Opening any level writes a scroll position, so the absence of this key shows that no
        // level was opened.
        Assert.False(list.Engine.Store.HasKey(StoreKeys.ValorFocus));
    }
}
