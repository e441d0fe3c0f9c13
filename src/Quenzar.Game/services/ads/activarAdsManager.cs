using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.services;

/// <summary>
/// Switches on the ads manager on its object a second of game time after the scene starts, and keeps it on. A wait
/// begun each frame would do the same; one clock read a frame does it without a new wait every frame.
/// </summary>
public sealed class activarAdsManager : SceneScript
{
    public readonly WaitForSeconds miCorut = new(1f);

    double _inicio = -1;

    protected override void Update()
    {
        if (_inicio < 0) _inicio = Time.Time;
        if (Time.Time - _inicio < miCorut.Seconds || GetComponent<AdsManager>() is not { Enabled: false } ads) return;
        ads.Enabled = true;
    }
}
