using System.Collections;
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// The lift that comes down the screen a tenth at a time, from 1.4 to −0.9, every <see cref="tiempo"/> seconds
/// with its clunk. Once every target is gone it all but stops: each later step waits two minutes.
/// </summary>
public sealed class movimientoVector : SceneScript
{
    const float X = 0.3f;
    const float Top = 1.7f;
    const int Steps = 24;
    const float SlowWait = 120f;

    public float tiempo;
    public AudioClip? ascensor;
    AudioSource? _audio;
    bool _armado;

    protected override void Start()
    {
        _audio = GetComponent<AudioSource>();
        Transform.Position = new Vector3(X, Top, 0);
        _armado = true;
    }

    protected override void Update()
    {
        if (_armado)
        {
            _armado = false;
            StartSequence(Bajar());
        }
        if (BricksManager_2.Instance is { EnemigosRestantes: 0 }) tiempo = SlowWait;
    }

    IEnumerator Bajar()
    {
        yield return new WaitForSeconds(tiempo);
        for (var i = 0; i < Steps; i++)
        {
            // Sequences outlive a switched-off script; the descent holds until it is switched on again.
            while (!Enabled) yield return null;
            // Counted in tenths so the last step lands on −0.9 exactly.
            Transform.Position = new Vector3(X, (14 - i) / 10f, 0);
            if (_audio.Alive() is { } audio)
            {
                audio.PlayOneShot(ascensor);
                // A source with no clip of its own has nothing to restart.
                if (audio.Clip is not null) audio.Play();
            }
            if (i < Steps - 1) yield return new WaitForSeconds(tiempo);
        }
    }
}
