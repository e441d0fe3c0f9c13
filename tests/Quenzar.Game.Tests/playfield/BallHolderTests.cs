/*
 * Checks that sostenedorBola keeps one registered holder and that both of its answer methods hide
 * the holder's object without destroying it. Each test builds its own PlayfieldWorld, adds the
 * script to a scene object and runs a frame so that the script can start before the checks.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;

namespace Quenzar.Game.Tests.playfield;

public class BallHolderTests
{
    [Fact]
    public void A_second_holder_removes_its_own_object_and_the_first_stays_registered()
    {
        using var world = new PlayfieldWorld();
        var first = world.Engine.CreateObject("sostenedorBola").Add(new sostenedorBola());
        var second = world.Engine.CreateObject("sostenedorBola").Add(new sostenedorBola());
        world.Frames(1);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.False(first.SceneObject.IsDestroyed);
        Assert.Same(first, sostenedorBola.Instance);
    }

    public enum Answer { Deactivate, Destroy }

    [Theory]
    [InlineData(Answer.Deactivate)]
    [InlineData(Answer.Destroy)]
    public void Either_answer_of_the_opening_panel_takes_the_cover_away_without_destroying_it(Answer answer)
    {
        using var world = new PlayfieldWorld();
        var holder = world.Engine.CreateObject("sostenedorBola");
        var cover = world.Engine.CreateObject("cover", holder);
        var script = holder.Add(new sostenedorBola());
        world.Frames(1);

        if (answer == Answer.Deactivate) script.DesactivarObjeto();
        else script.DestruirObjeto();
        world.Frames(2);

        // The cover is a child of the holder, so it leaves the active hierarchy together with its
        // parent. Even DestruirObjeto only switches the holder off.
        Assert.False(holder.ActiveSelf);
        Assert.False(cover.ActiveInHierarchy);
        Assert.False(holder.IsDestroyed);
    }
}
