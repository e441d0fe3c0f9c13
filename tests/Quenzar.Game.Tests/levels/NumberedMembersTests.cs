/*
 * Writes numbered properties by reflection, with names built from a loop counter, and reads them
 * back through accessors that take the number. A member wired to the wrong entry shows up as a
 * wrong value, or as a flag raised for another level.
 */
using System.Reflection;
using Quenzar.Game.levels;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

/// <summary>
/// Scenes name levels and rungs by numbered members (nivel7, valor8) while builders fed from data use the
/// numbered accessors: each member must reach the entry of its own number.
/// </summary>
public class NumberedMembersTests
{
    /// <summary>
    /// A name without a public instance property throws with the type and the name, so a gap in the
    /// numbering is reported as such.
    /// </summary>
    static void Set(object target, string name, object value) =>
        (target.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{target.GetType().Name} has no {name}")).SetValue(target, value);

    [Fact]
    public void Level_flags_and_rungs_of_the_rating_reach_their_own_numbers()
    {
        for (var n = 1; n <= 100; n++)
        {
            var rating = new EstrellasManager();
            Set(rating, "nivel" + n, true);
            Assert.True(rating.IsLevel(n), "nivel" + n);
            // A neighbour must stay unset, which catches an accessor that answers true for any
            // level. Level 1 has none below it, so it asks about 2.
            Assert.False(rating.IsLevel(n == 1 ? 2 : n - 1));
        }
        var ladder = new EstrellasManager();
        for (var k = 1; k <= EstrellasManager.Rungs; k++) Set(ladder, "valor" + k, k * 10);
        for (var k = 1; k <= EstrellasManager.Rungs; k++) Assert.Equal(k * 10, ladder.Threshold(k));
    }

    [Fact]
    public void Level_flags_of_a_button_row_reach_their_own_numbers()
    {
        for (var n = 1; n <= 100; n++)
        {
            var row = new asignadorEstrellas();
            Set(row, "nivel" + n, true);
            Assert.True(row.IsLevel(n), "nivel" + n);
            Assert.False(row.IsLevel(n == 1 ? 2 : n - 1));
        }
    }

    [Fact]
    public void Buttons_and_unlock_states_of_the_list_reach_their_own_levels()
    {
        using var engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1 });
        var list = new gestorBotonesNiveles_soloBotones();
        // Sized 101 so that the index is the level number; entries 0 and 1 stay unused because the
        // list starts at level 2.
        var buttons = new SceneObject[101];
        for (var n = 2; n <= 100; n++)
        {
            buttons[n] = engine.CreateTemplate("level_" + n);
            Set(list, "nivel" + n, buttons[n]);
            Set(list, "estadoNivel_" + n, n);
        }
        for (var n = 2; n <= 100; n++)
        {
            Assert.Same(buttons[n], list.ButtonOf(n));
            Assert.Equal(n, list.StateOf(n));
        }
    }

    [Fact]
    public void The_badge_copies_reach_their_own_levels()
    {
        var badge = new starUpdater();
        // Values run from 0 to 3 and differ between neighbours (4 gives 0, 5 gives 1), so a member
        // that is off by one is noticed.
        for (var n = 1; n <= 100; n++) Set(badge, "Snivel" + n, n % 4);
        for (var n = 1; n <= 100; n++) Assert.Equal(n % 4, badge.StarsOf(n));
    }
}
