using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>
/// The level's one or two laser cannons: hidden when the level begins, shown on <see cref="ActivarCanonLaser"/>,
/// hidden again once the level's targets are all defeated.
/// </summary>
public sealed class gestorLaser : SceneScript
{

    static gestorLaser? _instance;

    public bool hayUnGestorLaser;
    public bool hayDosGestoresLaser;
    public SceneObject? canonLaser;
    public SceneObject? canonLaserDos;

    public static gestorLaser? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        // A second manager is on its way out; it must not touch the cannons.
        if (_instance != this) return;
        if (hayUnGestorLaser)
        {
            canonLaser = Find(CannonPaths.First);
            canonLaser?.SetActive(false);
        }
        if (hayDosGestoresLaser)
        {
            canonLaser = Find(CannonPaths.First);
            canonLaserDos = Find(CannonPaths.Second);
            canonLaser?.SetActive(false);
            canonLaserDos?.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (BricksManager_2.Instance is { EnemigosRestantes: 0 }) Show(false);
    }

    /// <summary>Shows the level's cannon, or both cannons.</summary>
    public void ActivarCanonLaser() => Show(true);

    void Show(bool visible)
    {
        if (hayUnGestorLaser) canonLaser.Alive()?.SetActive(visible);
        if (hayDosGestoresLaser)
        {
            canonLaser.Alive()?.SetActive(visible);
            canonLaserDos.Alive()?.SetActive(visible);
        }
    }
}
