using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>The cover over the ball at the start of some levels; the opening panel's answers take it away.</summary>
public sealed class sostenedorBola : SceneScript
{
    static sostenedorBola? _instance;

    public static sostenedorBola? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    public void DesactivarObjeto() => SceneObject.SetActive(false);

    /// <summary>Takes the cover away; on a boss level the boss's gun may fire from then on (the crab has none).</summary>
    public void DestruirObjeto()
    {
        SceneObject.SetActive(false);
        if (musicManager.Instance is { jefe: true } && Paddle.Instance is not { Boss3: true })
            bosses.disparador_jefe1.Instance?.puedeDisparar = true;
    }
}
