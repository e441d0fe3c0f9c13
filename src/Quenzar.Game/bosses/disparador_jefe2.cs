using Quenzar.Platform.Core;

namespace Quenzar.Game.bosses;

/// <summary>Boss 4's second gun, the same gun as <see cref="disparador_jefe1"/> of a kind of its own, so that both can live at once.</summary>
public sealed class disparador_jefe2 : BossShooter
{
    static disparador_jefe2? _instance;

    public static disparador_jefe2? Instance => _instance.Alive();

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
}
