using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>The capsules a destroyed brick may drop: a pool of good ones and a pool of bad ones, each with its chance.</summary>
public sealed class CollectablesManager : SceneScript
{
    static CollectablesManager? _instance;

    public List<SceneObject> AvailableBuffs = new();
    public List<SceneObject> AvailableDebuffs = new();
    /// <summary>Percent chance that a destroyed brick drops a good capsule.</summary>
    public float BuffChance;
    /// <summary>Percent chance of a bad capsule when no good one dropped.</summary>
    public float DebuffChance;

    public static CollectablesManager? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }
}
