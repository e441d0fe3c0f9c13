using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Left by every level for the menu that loads after it, however the player leaves (the end board, game over,
/// pause): the menu then opens on the level list the player came from, not on its title page.
/// </summary>
public sealed class BackToList : SceneScript
{

    /// <summary>Leaves the note, once however many levels are played before the menu comes.</summary>
    public static void Leave(Engine engine)
    {
        if (engine.Find(paths.RunPaths.BackToList) is not null) return;
        var note = engine.CreateObject(paths.RunPaths.BackToList);
        note.Add(new BackToList());
        engine.Scenes.KeepAcrossLoads(note);
    }

    /// <summary>Whether a level left the note; the note goes with the frame.</summary>
    public static bool Take(Engine engine)
    {
        if (engine.Find(paths.RunPaths.BackToList) is not { } note) return false;
        engine.Destroy(note);
        return true;
    }
}
