using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// What a level switches off when it is won and hides when it is lost, as the scene lists them. Entries that
/// were destroyed during play are skipped. The newest one is registered: each level scene brings its own.
/// </summary>
public sealed class LevelEndManager : SceneScript
{
    static LevelEndManager? _instance;

    /// <summary>Switched off when the level is won.</summary>
    public SceneScript?[] scriptsADesactivar = [];
    /// <summary>Hidden when the game-over panel shows.</summary>
    public List<SceneObject?> objetosParaOcultar = new();

    public static LevelEndManager? Instance => _instance.Alive();

    protected override void Awake() => _instance = this;

    /// <summary>Called by the level-end display.</summary>
    public void DesactivarTodoAlFinal()
    {
        foreach (var script in scriptsADesactivar)
            if (script.Alive() is { } vivo) vivo.Enabled = false;
    }

    public void OcultarObjetos()
    {
        foreach (var objeto in objetosParaOcultar)
        {
            if (objeto.Alive() is { } vivo) vivo.SetActive(false);
            else Engine.Log.Info("Este objeto ya no existe, saltando...");
        }
        Engine.Log.Info("Objetos desactivados. Rendimiento optimizado.");
    }
}
