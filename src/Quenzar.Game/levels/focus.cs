using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Keeps the scroll position of the level list: when the screen opens, the list scrolls to the part that holds
/// the newest unlocked level, as stored when it was unlocked. The first one registers; later ones remove themselves.
/// </summary>
public sealed class focus : SceneScript
#pragma warning restore CS8981
{
    static focus? _instance;

    public Scrollbar? sBar;
    /// <summary>The scroll bar's value: the scene's default, replaced by a stored position other than 0.</summary>
    public float valorFocus;

    public static focus? Instance => _instance.Alive();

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
        var guardado = Engine.Store.GetFloat(StoreKeys.ValorFocus);
        if (guardado != 0f) valorFocus = guardado;
        if (sBar.Alive() is { } barra) barra.Value = valorFocus;
        else Engine.Log.Warning("¡Atención! Falta asignar el Scrollbar en el objeto " + SceneObject.Name);
    }
}
