/*
 * Setup builds one scene of scripted objects and runs it past its first frames, and the measured
 * method then advances that same engine by one 60 Hz frame per call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Bench;

/// <summary>One whole frame of the loop with 1,000 live objects, each carrying one script that does a little work.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameLoopBenchmark
{
    Engine _engine = null!;

    [Params(1000)]
    public int Objects;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1 });
        _engine.Scenes.Add(new SceneDefinition("bench", e =>
        {
            for (var i = 0; i < Objects; i++)
            {
                var obj = e.CreateObject("mover" + i);
                // Forty objects to a row, by integer division: object 85 lands in column 5 of row
                // 2, at (0.5, 0.2).
                obj.Position = new Vector3(i % 40 * 0.1f, i / 40 * 0.1f, 0);
                obj.AddComponent<Mover>();
            }
        }));
        _engine.Scenes.LoadSceneNow(0);
        // Two seconds of play at 60 Hz, so the cost of the first frames stays out of the
        // measurement.
        for (var i = 0; i < 120; i++) _engine.RunFrame(1 / 60.0);
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void Frame() => _engine.RunFrame(1 / 60.0);

    sealed class Mover : SceneScript
    {
        float _phase;

        protected override void Update()
        {
            _phase += Time.DeltaTime;
            if (_phase > 1f) _phase -= 1f;
        }
    }
}
