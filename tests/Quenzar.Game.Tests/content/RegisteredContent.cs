using System.Diagnostics;
using Quenzar.Game.content;
using Quenzar.Platform.Core;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

/// <summary>One fresh engine with the game's content registered, shared by a test class; making it takes a moment.</summary>
public sealed class RegisteredContent : IDisposable
{
    readonly Engine _engine = new(new EngineOptions { InMemoryStore = true });

    public RegisteredContent()
    {
        var clock = Stopwatch.StartNew();
        GameContent.Register(_engine);
        RegistrationTime = clock.Elapsed;
    }

    public ResourceStore Resources => _engine.Resources;

    public TimeSpan RegistrationTime { get; }

    public void Dispose() => _engine.Dispose();
}
