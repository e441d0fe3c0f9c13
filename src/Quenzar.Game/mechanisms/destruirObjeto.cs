using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// An object that belongs to a brick, such as a parasol's handle: a second after the brick is broken, or gone,
/// the object goes too.
/// </summary>
public sealed class destruirObjeto : SceneScript
#pragma warning restore CS8981
{
    const float Delay = 1f;

    public SceneObject? parasolHijo;
    /// <summary>The brick's hit points, followed every frame while it is there.</summary>
    public int Hitpoints;

    bool _leaving;

    // The live hit points, not a copy taken at the start, so a brick broken in play takes the object with it.
    protected override void Update()
    {
        if (_leaving) return;
        var brick = parasolHijo.Alive()?.GetComponent<Brick>();
        if (brick is not null) Hitpoints = brick.Hitpoints;
        if (brick is not null && Hitpoints > 0) return;
        _leaving = true;
        Destroy(SceneObject, Delay);
    }
}
