using BenchmarkDotNet.Attributes;
using Quenzar.Game.content;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Bench;

/// <summary>
/// What the first level of a later world pays for its picture: painting it, which happens when the level's
/// backdrop is first drawn. Each picture's pixels are given up before every operation, so each paints afresh.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WorldBackdropBenchmark
{
    Engine _engine = null!;
    Sprite _picture = null!;

    [Params("background_garden", "background_sea", "background_desert", "background_ice", "background_cosmos", "background_volcano")]
    public string Picture { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1 });
        GameContent.Register(_engine);
        _picture = _engine.Resources.Load<Sprite>(Picture)!;
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public int Paint()
    {
        _picture.ReleasePixels();
        return _picture.Pixels.Length;
    }
}
