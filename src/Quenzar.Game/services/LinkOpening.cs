using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>The one way the game opens an address: through the platform's link opener, and only an http or https one.</summary>
static class LinkOpening
{
    public static void Open(Engine engine, string address)
    {
        if (Platform.Services.WebAddress.Is(address)) engine.Services.LinkOpener.Open(address);
        else engine.Log.Warning($"Not opened: \"{address}\" is not an http or https address.");
    }
}
