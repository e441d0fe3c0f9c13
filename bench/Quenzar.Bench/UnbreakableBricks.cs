using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>
/// Keeps every brick of the field at full hit points at the end of each frame, so a benchmark measures the same
/// field at every iteration. A brick starting at <see cref="int.MaxValue"/> outlasts any number of ball hits, but
/// a laser shot empties it in one pass; re-arming each frame takes it back before a later hit could break it.
/// Each hit still scores and writes the score to the store.
/// </summary>
public sealed class UnbreakableBricks : SceneScript
{
    readonly List<Brick> _bricks = new();

    /// <summary>Puts the keeper into the scene, holding every brick there is now.</summary>
    public static UnbreakableBricks Hold(Engine engine)
    {
        var keeper = engine.CreateObject("UnbreakableBricks").AddComponent<UnbreakableBricks>();
        foreach (var brick in engine.FindAllComponents<Brick>())
        {
            // A brick on its way out, or an elevator piece already broken (it stays, then flies off), is left be.
            if (!brick.vivo || (brick.ascensor && !brick.darColectable)) continue;
            brick.Hitpoints = int.MaxValue;
            keeper._bricks.Add(brick);
        }
        return keeper;
    }

    public int Count => _bricks.Count;

    /// <summary>The bricks held that are still in play; stays at <see cref="Count"/> while the field holds.</summary>
    public int Standing
    {
        get
        {
            var standing = 0;
            foreach (var brick in _bricks)
                if (brick.Alive() is { vivo: true }) standing++;
            return standing;
        }
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < _bricks.Count; i++) _bricks[i].Hitpoints = int.MaxValue;
    }
}
