using BenchmarkDotNet.Attributes;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>
/// The <see cref="StressField"/> with the paddle's green lasers firing for good: a volley of two shots every
/// 0.5 s, each striking every brick in its column. A shot empties a brick in one pass, so every brick, the level's
/// own included, is re-armed each frame (<see cref="UnbreakableBricks"/>) and the field stays whole.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StressFieldWithLasersBenchmark
{
    Engine _engine = null!;
    Paddle _paddle = null!;
    UnbreakableBricks _bricks = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = StressField.Create();
        _bricks = UnbreakableBricks.Hold(_engine);
        _paddle = Paddle.Instance!;
        // Long enough for the first volleys to reach the top row and for a 10 s burst to end and start again.
        for (var i = 0; i < 900; i++) Frame();
        StressField.CheckBalls();
        if (_bricks.Standing != _bricks.Count)
            throw new InvalidOperationException($"All {_bricks.Count} bricks should stand, not {_bricks.Standing}.");
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    /// <summary>A burst lasts 10 s; the next starts on the frame after, as a second laser capsule caught in time would.</summary>
    [Benchmark]
    public void Frame()
    {
        if (!_paddle.PaddleIsShooting) _paddle.StartShooting();
        _engine.RunFrame(1 / 60.0);
    }
}
