using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.playfield;

/// <summary>
/// The look of a brick that takes more hits than its three wear looks cover: it shows until the brick is down to
/// three hits (or is destroyed at once), when the wear looks take over.
/// </summary>
public sealed class BrickCover : SceneScript
{
    const int WearLooks = 3;

    Brick? _brick;
    SpriteRenderer? _look;

    protected override void Start()
    {
        _brick = GetComponent<Brick>();
        _look = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (_brick is null || _brick.Hitpoints > WearLooks) return;
        _look.Alive()?.Visible = false;
        Enabled = false;
    }
}
