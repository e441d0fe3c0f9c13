using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// The curtain over the playfield. Its animator raises it on the bool "subirTelon" and lowers it on
/// "bajarTelon"; the two are always set opposite, so the animator never sees both asked at once.
/// </summary>
public sealed class controladorCortina : SceneScript
{
    public const string SubirTelon = "subirTelon";
    public const string BajarTelon = "bajarTelon";

    static controladorCortina? _instance;

    /// <summary>The curtain's animator; the curtain's own one when the scene names none.</summary>
    public Animator? miAnimador;

    public static controladorCortina? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        miAnimador ??= GetComponent<Animator>();
    }

    protected override void Start() => miAnimador.Alive()?.SetBool(SubirTelon, false);

    public void SubirCortina() => Set(subir: true);

    public void BajarCortina() => Set(subir: false);

    void Set(bool subir)
    {
        if (miAnimador.Alive() is not { } animator) return;
        animator.SetBool(BajarTelon, !subir);
        animator.SetBool(SubirTelon, subir);
    }
}
