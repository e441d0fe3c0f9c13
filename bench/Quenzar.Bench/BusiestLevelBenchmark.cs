using BenchmarkDotNet.Attributes;
using Quenzar.Game;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>
/// A whole frame of the real game (every script and the physics) on the busiest level in steady play with the
/// autopilot, held so it never ends (<see cref="LevelInPlay"/>): once on the profile's SQLite file, where every
/// brick hit and paddle return is a synced write, and once on an in-memory store. Each iteration is 5 minutes of
/// play on the level loaded afresh, as a held level drifts over longer runs (a ball can end up boxed in between
/// two rows that never break).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InvocationCount(FramesPerIteration)]
public class BusiestLevelBenchmark
{
    /// <summary>
    /// Of the levels played and held this way, those whose frames cost most on the in-memory store: level 10 (two
    /// laser cannons, an enemy gun and 38 targets) of the first ten, level 13 (two gnomes probing their ledges
    /// every frame, posts and orbs) of the levels with creatures.
    /// </summary>
    [Params(FirstTen, 13)]
    public int Level;

    /// <summary>The busiest of the first ten levels, where the other benchmarks play.</summary>
    public const int FirstTen = 10;

    const int FramesPerIteration = 5 * 60 * 60;

    BenchDataFolder _folder = null!;
    Engine _engine = null!;
    UnbreakableBricks _bricks = null!;

    [Params(StoreKind.File, StoreKind.Memory)]
    public StoreKind Store;

    [GlobalSetup]
    public void Setup()
    {
        _folder = new BenchDataFolder();
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _folder.Path, InMemoryStore = Store == StoreKind.Memory, Seed = 1 });
        try
        {
            _bricks = LevelInPlay.Start(_engine, Level);
        }
        catch
        {
            // No cleanup runs after a failed setup; the data folder must not be left behind.
            Cleanup();
            throw;
        }
    }

    [IterationSetup]
    public void Reload()
    {
        _bricks = LevelInPlay.Restart(_engine, Level);
        // The old scene's garbage goes now, not in the middle of the frames measured.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Five minutes later the level must still be the one described, or the figures are of another scene.</summary>
    [IterationCleanup]
    public void Verify() => LevelInPlay.Check(_engine, Level, _bricks);

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        _folder.Dispose();
    }

    [Benchmark]
    public void Frame() => _engine.RunFrame(1 / 60.0);
}
