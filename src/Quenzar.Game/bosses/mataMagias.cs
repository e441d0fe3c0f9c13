using System.Collections;
using Quenzar.Game.enemies;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.bosses;

/// <summary>
/// Sweeps the boss's magic off the field: for 2.5 s its trigger is on and removes every magic projectile that
/// comes into it. It sweeps as the level starts and again each time a life is lost. One live sweeper at a time;
/// a second one removes itself.
/// </summary>
public sealed class mataMagias : SceneScript
{
    public const float SweepSeconds = 2.5f;

    static mataMagias? _instance;

    BoxCollider? _colider;

    public static mataMagias? Instance => _instance.Alive();

    internal static void ClearInstance() => _instance = null;

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        _colider = GetComponent<BoxCollider>();
        ActivarMataMagias();
    }

    /// <summary>Sweeps for the next 2.5 s. A sweep still running ends first, so its end cannot cut the new one short.</summary>
    public void ActivarMataMagias()
    {
        StopSequence(nameof(OcultarColiderMataMagias));
        StartSequence(nameof(OcultarColiderMataMagias));
    }

    public IEnumerator OcultarColiderMataMagias()
    {
        _colider.Alive()?.Enabled = true;
        yield return new WaitForSeconds(SweepSeconds);
        _colider.Alive()?.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = Contact.BodyOf(other);
        if (obj.CompareTag(BossMagic.MagiaTag)) Destroy(obj);
    }
}
