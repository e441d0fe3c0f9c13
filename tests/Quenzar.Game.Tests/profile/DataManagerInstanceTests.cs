/*
 * Tests that a scene keeps one registered profile, DataManager.Instance: a further one destroys
 * itself, whether it is built with the scene or added while it runs. Loading a scene again
 * registers a new profile, and opening scene 1 leaves none.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

public class DataManagerInstanceTests
{
    [Fact]
    public void A_second_profile_in_the_scene_removes_itself_without_loading()
    {
        DataManager? second = null;
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Nivel, 5), p =>
        {
            second = p.Engine.CreateObject("DataManager2").Add(new DataManager());
            // A loaded profile with this flag would store level 42, so the 5 still found in the
            // store shows that the second one never got that far.
            second.nivel42 = true;
        });
        scene.Runner.Step();

        Assert.Same(scene.Profile, DataManager.Instance);
        Assert.True(second!.IsDestroyed);
        Assert.Equal(5, scene.Store.GetInt(StoreKeys.Nivel));
        Assert.Equal("Level 5", scene.LevelLabel.Text);
    }

    [Fact]
    public void A_profile_added_later_also_gives_way_to_the_registered_one()
    {
        using var scene = new ProfileScene();
        // The 3 coins mark the first profile, so a takeover by the late one would show in the
        // count and the label.
        scene.Profile.IncrementoMonedas(3);
        var late = scene.AddProfile();
        scene.Runner.Step();

        Assert.True(late.IsDestroyed);
        Assert.Same(scene.Profile, DataManager.Instance);
        Assert.Equal(3, scene.Profile.monedas);
        Assert.Equal("3", scene.CoinsLabel.Text);
    }

    [Fact]
    public void The_next_scene_registers_its_own_profile_and_none_is_left_after_it()
    {
        using var scene = new ProfileScene();
        var first = scene.Profile;
        scene.Load();
        Assert.NotSame(first, scene.Profile);
        Assert.Same(scene.Profile, DataManager.Instance);

        scene.Engine.Scenes.LoadSceneNow(1);
        scene.Runner.Step();
        Assert.Null(DataManager.Instance);
    }
}
