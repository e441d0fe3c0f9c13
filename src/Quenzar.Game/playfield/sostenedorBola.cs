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

    public void DestruirObjeto() => SceneObject.SetActive(false);
}
