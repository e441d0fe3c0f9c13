using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Left by a player's level for the menu that loads after it: the menu then opens on "My levels", with the
/// reason the level did not play when its file was refused.
/// </summary>
public sealed class PlayerLevelReturn : SceneScript
{
    public string? rechazo;

    public static void Leave(Engine engine, string? refusal)
    {
        if (engine.Find(paths.RunPaths.PlayerLevelReturn)?.GetComponent<PlayerLevelReturn>() is { } left)
        {
            left.rechazo = refusal;
            return;
        }
        var note = engine.CreateObject(paths.RunPaths.PlayerLevelReturn);
        note.Add(new PlayerLevelReturn { rechazo = refusal });
        engine.Scenes.KeepAcrossLoads(note);
    }

    /// <summary>Whether a player's level left the note, and its refusal; the note goes with the frame.</summary>
    public static bool Take(Engine engine, out string? refusal)
    {
        refusal = null;
        if (engine.Find(paths.RunPaths.PlayerLevelReturn)?.GetComponent<PlayerLevelReturn>() is not { } left) return false;
        refusal = left.rechazo;
        engine.Destroy(left.SceneObject);
        return true;
    }
}
