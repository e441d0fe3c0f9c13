using BenchmarkDotNet.Attributes;
using Quenzar.Game;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>
/// What one brick hit's score costs outside the frame: <see cref="BrickHitScore"/> is the profile's whole update
/// (label text and store write), <see cref="StoreWrite"/> the store write alone, on the SQLite file (committed and
/// synced before it returns) and in memory.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ScoreWriteBenchmark
{
    const int PointsPerHit = 10;

    BenchDataFolder _folder = null!;
    Engine _engine = null!;
    DataManager _profile = null!;
    int _value;

    [Params(StoreKind.File, StoreKind.Memory)]
    public StoreKind Store;

    [GlobalSetup]
    public void Setup()
    {
        _folder = new BenchDataFolder();
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _folder.Path, InMemoryStore = Store == StoreKind.Memory, Seed = 1 });
        QuenzarSetup.Start(_engine, level: BusiestLevelBenchmark.FirstTen);
        // The profile loads itself before the first frame.
        _engine.RunFrame(1 / 60.0);
        _profile = DataManager.Instance!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        _folder.Dispose();
    }

    [Benchmark]
    public void BrickHitScore() => _profile.IncrementoPuntos(PointsPerHit);

    [Benchmark]
    public void StoreWrite() => _engine.Store.SetInt(StoreKeys.Puntuacion, ++_value);
}
