/*
 * Tests how the level list's scroll position is restored: focus takes the stored ValorFocus when a
 * scene opens and passes it to its Scrollbar. Each test builds a scene in SceneList, opens it and
 * runs a frame before checking the result. The last test joins both ends, with an unlock in one
 * scene writing the position that focus reads in the next.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Logging;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class LevelListScrollTests
{
    /// <summary>
    /// Differs from each stored value in the theory, so the result shows whether the store or the
    /// scene supplied the position.
    /// </summary>
    const float SceneDefault = 0.6f;

    [Theory]
    [InlineData(null, SceneDefault)]
    [InlineData(0f, SceneDefault)]
    [InlineData(0.01f, 0.01f)]
    [InlineData(0.95f, 0.95f)]
    public void The_list_opens_at_the_stored_position_and_a_stored_0_leaves_the_scenes(float? stored, float expected)
    {
        using var list = new SceneList();
        // The null case writes no key and the 0 case writes one, yet both end at 0.6: a stored 0
        // can't be told from no position. The 0.01 case shows that a very small value still
        // counts.
        if (stored is { } value) list.Engine.Store.SetFloat(StoreKeys.ValorFocus, value);
        Scrollbar? bar = null;
        focus? keeper = null;
        list.Scene("menu", e =>
        {
            bar = e.CreateObject("Scrollbar").Add(new Scrollbar());
            keeper = e.CreateObject("ListaNiveles").Add(new focus { sBar = bar, valorFocus = SceneDefault });
        });
        list.Open("menu");
        list.Frames(1);
        Assert.Equal(expected, bar!.Value);
        Assert.Equal(expected, keeper!.valorFocus);
    }

    [Fact]
    public void Without_a_scroll_bar_it_warns_with_its_objects_name()
    {
        using var list = new SceneList();
        list.Engine.Store.SetFloat(StoreKeys.ValorFocus, 0.5f);
        focus? keeper = null;
        list.Scene("menu", e => keeper = e.CreateObject("ListaNiveles").Add(new focus()));
        list.Open("menu");
        list.Frames(1);
        // The warning is matched as a whole, object name included, so rewording it or renaming the
        // object breaks this test.
        Assert.Contains(list.Engine.Log.Recent, entry =>
            entry.Level == LogLevel.Warning && entry.Message == "¡Atención! Falta asignar el Scrollbar en el objeto ListaNiveles");
        // The missing bar stops only the hand-over; the stored 0.5 is still read into the
        // component.
        Assert.Equal(0.5f, keeper!.valorFocus);
    }

    [Fact]
    public void The_first_scroll_keeper_stays_registered_and_a_later_one_destroys_its_object()
    {
        using var list = new SceneList();
        var keepers = new List<focus>();
        list.Scene("menu", e =>
        {
            // The order of these two lines decides which keeper wins, since the first to register
            // holds Instance.
            keepers.Add(e.CreateObject("ListaNiveles").Add(new focus()));
            keepers.Add(e.CreateObject("ListaNiveles2").Add(new focus()));
        });
        list.Open("menu");
        list.Frames(1);
        Assert.Same(keepers[0], focus.Instance);
        Assert.True(keepers[1].IsDestroyed);
    }

    [Fact]
    public void An_unlock_at_the_end_of_a_level_scrolls_the_list_to_that_level_the_next_time_it_opens()
    {
        using var list = new SceneList();
        // There is no focus in this scene, so the new position can reach the menu only through the
        // store.
        list.Scene("nivel88", e => e.CreateObject("gestionBotonesNiveles").Add(new gestionBotonesNiveles { b_nivel89 = true }));
        Scrollbar? bar = null;
        list.Scene("menu", e => e.CreateObject("ListaNiveles").Add(new focus { sBar = bar = e.CreateObject("Scrollbar").Add(new Scrollbar()), valorFocus = 1f }));
        list.Open("nivel88");
        // The flag opens level 89, whose scroll position is 0.01. The menu's own default is 1, so
        // reading 0.01 later proves that the stored value won.
        gestionBotonesNiveles.Instance!.GestionLeaderboard();

        list.Open("menu");
        list.Frames(1);
        Assert.Equal(0.01f, bar!.Value);
    }
}
