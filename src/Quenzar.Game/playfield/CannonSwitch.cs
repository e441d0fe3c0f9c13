using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>Switches its cannon off for good when its switch brick breaks.</summary>
public sealed class CannonSwitch : SceneScript
{
    public Brick? interruptor;
    public canonDesactivado? canon;

    protected override void OnEnable() => Brick.OnBrickDestruction += Broken;

    protected override void OnDisable() => Brick.OnBrickDestruction -= Broken;

    void Broken(Brick brick)
    {
        if (brick == interruptor) canon.Alive()?.DesactivarCanon();
    }
}
