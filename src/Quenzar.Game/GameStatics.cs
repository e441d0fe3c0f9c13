namespace Quenzar.Game;

/// <summary>
/// What the game keeps in statics outside any engine, put back to a fresh start when its engine is disposed: the
/// handlers of the static events and the two static strings. The registered instances need nothing: an engine's
/// objects leave play and are destroyed as it is disposed, and <c>Alive()</c> then reads them as absent. The
/// roof's and the story's are let go as well, so a disposed level with a roof, or a story scene with its
/// pictures, is not kept in memory through them.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        playfield.Ball.ClearHandlers();
        playfield.Brick.ClearHandlers();
        playfield.GameManager.ClearHandlers();
        playfield.BricksManager.ClearHandlers();
        mechanisms.gestorTecho.ClearInstance();
        story.gestorEscena.ClearInstance();
        story.gestorFrases_2.ClearInstance();
        levels.GestorCarga.escenaADestino = "";
        presentation.DebugScreen.myLog = presentation.DebugScreen.NoErrorYet;
    }
}
