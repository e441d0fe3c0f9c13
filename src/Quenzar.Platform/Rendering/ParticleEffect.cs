using System.Numerics;
using System.Runtime.InteropServices;

namespace Quenzar.Platform.Rendering;

/// <summary>
/// A simple particle effect (sparks, fireworks, trails): particles leave a disc around the object in random
/// directions, fall under <see cref="Gravity"/>, and fade from <see cref="StartColor"/> to <see cref="EndColor"/>
/// over their life. The simulation runs here, each frame, in a fixed array of <see cref="MaxParticles"/>, so
/// tests and the host read the same particles. Particles live in world space: moving the object does not
/// drag the ones already emitted.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    Particle[]? _particles;
    int _count;
    float _cycleTime;
    float _emitDebt;
    uint _random;
    int _maxParticles = 200;
    internal int ParticleSlot = -1;

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;
    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int BurstCount { get; set; }
    public float Lifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 2f;
    /// <summary>How much slower than <see cref="StartSpeed"/> a particle may start, as a share (0 to 1): 0 throws a ring, near 1 fills the disc.</summary>
    public float SpeedSpread { get; set; }
    public float StartSize { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    /// <summary>Acceleration in world units per second squared (for example (0, −9.81)).</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Radius of the disc particles start from; 0 emits from the object's position.</summary>
    public float ShapeRadius { get; set; }
    /// <summary>Picture of one particle; null draws a plain square.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;
    /// <summary>Start a new cycle when one ends; otherwise emission stops after <see cref="Duration"/>.</summary>
    public bool Loop { get; set; } = true;
    /// <summary>Start playing when the object becomes live.</summary>
    public bool PlayOnAwake { get; set; } = true;
    /// <summary>Run in real time, so the effect goes on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), "An effect needs room for at least one particle.");
            _maxParticles = value;
            if (_particles is not null && _particles.Length != value)
            {
                Array.Resize(ref _particles, value);
                _count = Math.Min(_count, value);
            }
        }
    }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a non-looping effect has emitted its cycle and its last particle died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Still producing particles: playing and inside a cycle.</summary>
    public bool IsEmitting { get; private set; }

    public int ParticleCount => _count;

    public ReadOnlySpan<Particle> Particles => _particles is null ? default : new ReadOnlySpan<Particle>(_particles, 0, _count);

    /// <summary>Starts a cycle with its burst; does nothing while already emitting.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        EnsureStorage();
        IsPlaying = true;
        IsEmitting = true;
        _cycleTime = 0;
        _emitDebt = 0;
        if (Registry is not null) Emit(BurstCount);
    }

    /// <summary>Stops emitting; the particles in flight live out their life unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsEmitting = false;
        if (clear) _count = 0;
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles now, playing or not (only on a live object, where the effect is simulated).</summary>
    public void Emit(int count)
    {
        if (Registry is null) return;
        EnsureStorage();
        var origin = Transform.Position;
        for (var i = 0; i < count && _count < _maxParticles; i++)
        {
            var angle = NextFloat() * MathF.Tau;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var distance = ShapeRadius * MathF.Sqrt(NextFloat());
            _particles![_count++] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y) + direction * distance,
                Velocity = direction * (SpeedSpread > 0 ? StartSpeed * (1f - Math.Clamp(SpeedSpread, 0f, 1f) * NextFloat()) : StartSpeed),
                Lifetime = Lifetime,
                Size = StartSize,
                Color = StartColor,
            };
        }
    }

    internal void Simulate(float dt)
    {
        if (dt <= 0) return;
        StepParticles(dt);
        if (IsEmitting) StepEmission(dt);
        if (IsPlaying && !IsEmitting && _count == 0) IsPlaying = false;
    }

    void StepParticles(float dt)
    {
        var particles = _particles;
        if (particles is null) return;
        var gravity = Gravity * dt;
        var i = 0;
        while (i < _count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order carries no meaning for these particles: the last one fills the gap.
                particles[i] = particles[--_count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Color = Color.Lerp(StartColor, EndColor, p.Age / p.Lifetime);
            i++;
        }
    }

    // Walks the frame in pieces that end at cycle boundaries, so a looping effect bursts on time.
    void StepEmission(float dt)
    {
        var cycle = MathF.Max(0, Duration);
        var remaining = dt;
        while (remaining > 0)
        {
            var step = MathF.Min(remaining, cycle - _cycleTime);
            _cycleTime += step;
            remaining -= step;
            _emitDebt += EmissionRate * step;
            EmitDebt();
            if (_cycleTime < cycle) return;
            if (!Loop)
            {
                IsEmitting = false;
                return;
            }
            _cycleTime = 0;
            Emit(BurstCount);
            // A cycle of no length bursts once a frame, never in a tight loop.
            if (cycle <= 0) return;
        }
    }

    void EmitDebt()
    {
        var whole = (int)_emitDebt;
        if (whole <= 0) return;
        _emitDebt -= whole;
        Emit(whole);
    }

    void EnsureStorage()
    {
        _particles ??= new Particle[_maxParticles];
        if (_random == 0) _random = (uint)(Engine.Options.Seed ^ (int)SceneObject.Id * 0x2545F491) | 1u;
    }

    // xorshift: a cheap deterministic stream per effect, so a seeded run repeats its sparks.
    float NextFloat()
    {
        var x = _random;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _random = x;
        return (x >> 8) * (1f / 16777216f);
    }

    protected internal override void OnBecameLive()
    {
        base.OnBecameLive();
        if (PlayOnAwake) Play();
    }

    protected internal override void OnLeftLive()
    {
        base.OnLeftLive();
        Stop(clear: true);
    }

    protected internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _particles = null;
        _count = 0;
        _random = 0;
        IsPlaying = false;
        IsEmitting = false;
        ParticleSlot = -1;
    }
}
