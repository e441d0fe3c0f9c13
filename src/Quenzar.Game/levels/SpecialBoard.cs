using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// A special level's rating: it earns no stars to keep, so its board always shows all three, and it writes no
/// level's stars. Sits where a numbered level's <see cref="EstrellasManager"/> does, inactive until the level is won.
/// </summary>
public sealed class SpecialBoard : SceneScript
{
    protected override void Start()
    {
        if (aparicionEstrellas.Instance is { } board) board.tresEstrellas = true;
    }
}
