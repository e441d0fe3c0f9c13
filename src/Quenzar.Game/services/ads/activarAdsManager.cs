using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.services;

/// <summary>
/// Switches on the ads manager on its object a second after the scene starts, and keeps it on: each frame starts
/// one more wait of that second, all sharing one wait.
/// </summary>
public sealed class activarAdsManager : SceneScript
{
    public readonly WaitForSeconds miCorut = new(1f);

    protected override void Update() => StartSequence(Activar());

    IEnumerator Activar()
    {
        yield return miCorut;
        if (GetComponent<AdsManager>() is { } ads) ads.Enabled = true;
    }
}
