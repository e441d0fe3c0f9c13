using Quenzar.Platform.Core;

namespace Quenzar.Game.bosses;

/// <summary>
/// The boss's gun: the only one of bosses 1, 2 and 5, and the first of boss 4's two. The second is a
/// <see cref="disparador_jefe2"/>, a kind of its own, so that both can live at once.
/// </summary>
public sealed class disparador_jefe1 : BossShooter
{
    static disparador_jefe1? _instance;

    public static disparador_jefe1? Instance => _instance.Alive();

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
