using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// Opens and closes the buttons of levels 2 to 100 on the level list when it opens. A level's state is the
/// stored one when there is one (a stored 0 reads as none), else the scene's default: 1 = can be pressed,
/// 0 = cannot, anything else leaves the button as the scene built it. Level 1's button is always left alone.
/// The first list registers in <see cref="Instance"/>; a second destroys its own object.
/// </summary>
public sealed partial class gestorBotonesNiveles_soloBotones : SceneScript
{
    public const int FirstManagedLevel = 2;
    /// <summary>The two states that move a button; any other leaves it as the scene built it.</summary>
    public const int Open = 1;
    public const int Closed = 0;

    static gestorBotonesNiveles_soloBotones? _instance;

    /// <summary>Level N's button and state at element N; elements 0 and 1 stay unused.</summary>
    readonly SceneObject?[] _botones = new SceneObject?[StoreKeys.LevelCount + 1];
    readonly int[] _estados = new int[StoreKeys.LevelCount + 1];

    public static gestorBotonesNiveles_soloBotones? Instance => _instance.Alive();

    /// <summary>Wires level <paramref name="level"/>'s (2 to 100) button and its scene default, as a scene built from data does.</summary>
    public void SetButton(int level, SceneObject? button, int defaultState)
    {
        _botones[Managed(level)] = button;
        _estados[level] = defaultState;
    }

    public SceneObject? ButtonOf(int level) => _botones[Managed(level)];

    /// <summary>Level <paramref name="level"/>'s state: the scene default, or once the list has opened, what it applied.</summary>
    public int StateOf(int level) => _estados[Managed(level)];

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
        var store = Engine.Store;
        for (var n = FirstManagedLevel; n <= StoreKeys.LevelCount; n++)
        {
            var stored = store.GetInt(StoreKeys.EstadoNivel(n));
            if (stored != 0) _estados[n] = stored;
            if (_botones[n].Alive()?.GetComponent<Button>() is not { } button) continue;
            if (_estados[n] == Open) button.Interactable = true;
            else if (_estados[n] == Closed) button.Interactable = false;
        }
    }

    static int Managed(int level) =>
        level is >= FirstManagedLevel and <= StoreKeys.LevelCount
            ? level
            : throw new ArgumentOutOfRangeException(nameof(level), level, "Only the buttons of levels 2 to 100 are managed here; level 1's keeps its scene state.");
}
