using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Holds the name of the scene the loading scene brings in next. The name is static, so it survives scene
/// loads with or without this object; the object itself is kept across loads once, and a copy that comes with
/// a later scene (a second object tagged "Gestor") removes itself.
/// </summary>
public sealed class GestorCarga : SceneScript
{
    public const string GestorTag = "Gestor";
    /// <summary>The loading scene, always addressed by name.</summary>
    public const string EscenaDeCarga = "nivel_carga";

    /// <summary>The scene "nivel_carga" loads; it keeps the last destination asked for until another is set.</summary>
    public static string escenaADestino = "";

    protected override void Awake()
    {
        if (Engine.FindAllWithTag(GestorTag).Count > 1) Destroy(SceneObject);
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
    }
}
