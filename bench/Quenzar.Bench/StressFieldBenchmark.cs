using BenchmarkDotNet.Attributes;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>A whole frame of the real game (every script and the physics) on the <see cref="StressField"/>.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class StressFieldBenchmark
{
    Engine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = StressField.Create();
        StressField.Run(_engine, 600);
        StressField.CheckBalls();
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void Frame() => _engine.RunFrame(1 / 60.0);
}
