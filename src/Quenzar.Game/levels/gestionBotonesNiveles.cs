using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Opens levels on the level-select screen: a won level's scene says which level it unlocks, and unlocking
/// stores the level's button as enabled together with the list's scroll position at that level. The first one
/// registers; one that comes later destroys its own object while the first lives.
/// </summary>
public sealed partial class gestionBotonesNiveles : SceneScript
{
    // One scroll position for each group of four levels, from the top of the list down; levels past the
    // table share the bottom position.
    static readonly float[] FocusPorGrupo =
    {
        1f, 0.95f, 0.91f, 0.86f, 0.82f, 0.77f, 0.73f, 0.68f, 0.64f, 0.59f, 0.55f,
        0.5f, 0.46f, 0.41f, 0.37f, 0.32f, 0.28f, 0.23f, 0.19f, 0.14f, 0.1f, 0.05f,
    };
    const int NivelesPorGrupo = 4;
    const float FocusFinal = 0.01f;

    static gestionBotonesNiveles? _instance;

    /// <summary>Element N is the scroll position stored when level N is unlocked; element 0 is not used.</summary>
    public readonly float[] focusPorNivel = BuildFocusPorNivel();

    public static gestionBotonesNiveles? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    /// <summary>Unlocks every level whose flag this scene sets, in ascending order.</summary>
    public void GestionLeaderboard()
    {
        for (var nivel = PrimerNivelConFlag; nivel <= StoreKeys.LevelCount; nivel++)
            if (_bNiveles[nivel]) HabilitarNivel(nivel);
    }

    /// <summary>Enables level <paramref name="nivel"/>'s button (1 to 100; other numbers are ignored) and scrolls the list to it.</summary>
    public void HabilitarNivel(int nivel)
    {
        if (nivel < 1 || nivel > StoreKeys.LevelCount) return;
        GuardarFocus(focusPorNivel[nivel]);
        Engine.Store.SetInt(StoreKeys.EstadoNivel(nivel), 1);
    }

    /// <summary>Bound to a control: every level's button back to disabled, the list back to its top.</summary>
    public void deshabilitarNiveles()
    {
        GuardarFocus(1f);
        for (var nivel = 1; nivel <= StoreKeys.LevelCount; nivel++) Engine.Store.SetInt(StoreKeys.EstadoNivel(nivel), 0);
    }

    void GuardarFocus(float valor)
    {
        focus.Instance?.valorFocus = valor;
        Engine.Store.SetFloat(StoreKeys.ValorFocus, valor);
    }

    static float[] BuildFocusPorNivel()
    {
        var tabla = new float[StoreKeys.LevelCount + 1];
        for (var nivel = 1; nivel <= StoreKeys.LevelCount; nivel++)
        {
            var grupo = (nivel - 1) / NivelesPorGrupo;
            tabla[nivel] = grupo < FocusPorGrupo.Length ? FocusPorGrupo[grupo] : FocusFinal;
        }
        return tabla;
    }
}
