using Quenzar.Game.content;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

/// <summary>The bosses' pictures drawn once for a test class: enough to build and run every boss without the rest of the game's art.</summary>
public sealed class BossArtStore
{
    public BossArtStore() => BossArt.AddTo(Resources);

    public ResourceStore Resources { get; } = new();
}
