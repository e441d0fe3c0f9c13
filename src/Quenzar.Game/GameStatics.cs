namespace Quenzar.Game;

/// <summary>
/// What the game keeps in statics outside any engine, put back to a fresh start when its engine is disposed: the
/// handlers of the static events and the two static strings. The registered instances need nothing: an engine's
/// objects leave play and are destroyed as it is disposed, and <c>Alive()</c> then reads them as absent. The
/// roof's, the story's, the boss guns' and the magic sweeper's are let go as well, so a disposed level with a roof
/// or a boss, or a story scene with its pictures, is not kept in memory through them: few scenes have one, so no
/// later scene would register its own soon.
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
        bosses.disparador_jefe1.ClearInstance();
        bosses.disparador_jefe2.ClearInstance();
        bosses.mataMagias.ClearInstance();
        levels.GestorCarga.escenaADestino = "";
        presentation.DebugScreen.myLog = presentation.DebugScreen.NoErrorYet;
    }
}
