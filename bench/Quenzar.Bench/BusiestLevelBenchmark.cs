using BenchmarkDotNet.Attributes;
using Quenzar.Game;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>
/// A whole frame of the real game (every script and the physics) on a level in steady play with the autopilot,
/// held so it never ends (<see cref="LevelInPlay"/>), once on the profile's SQLite file, where every brick hit and
/// every paddle return is a synced write, and once on an in-memory store.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BusiestLevelBenchmark
{
    BenchDataFolder _folder = null!;
    Engine _engine = null!;

    [Params(1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    public int Level;

    [Params(StoreKind.File, StoreKind.Memory)]
    public StoreKind Store;

    [GlobalSetup]
    public void Setup()
    {
        _folder = new BenchDataFolder();
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _folder.Path, InMemoryStore = Store == StoreKind.Memory, Seed = 1 });
        LevelInPlay.Start(_engine, Level);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        _folder.Dispose();
    }

    [Benchmark]
    public void Frame() => _engine.RunFrame(1 / 60.0);
}
