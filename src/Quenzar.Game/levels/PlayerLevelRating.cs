using System.Collections;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// A player's level's rating, where a numbered level's <see cref="EstrellasManager"/> sits, inactive until the
/// level is won. The hundred levels' ladder knows nothing of a player's level, so its stars come from the skill
/// points this run kept against its targets: a point a target or more earns three, half that two, less one. Once
/// the board has counted its bonus the run's points are known, the level's records keep the better of old and
/// new, and the board's best line shows them.
/// </summary>
public sealed class PlayerLevelRating : SceneScript
{
    public PlayerLevelStart? inicio;
    public TextLabel? mejor;

    public static int Stars(int skillGained, int targets)
    {
        if (skillGained >= targets) return 3;
        return skillGained * 2 >= targets ? 2 : 1;
    }

    protected override void Start()
    {
        if (DataManager.Instance is not { } profile || inicio.Alive() is not { } start) return;
        var targets = BricksManager_2.Instance?.EnemigosTotales ?? 0;
        var stars = Stars(profile.collectables - start.habilidadAlEmpezar, targets);
        if (aparicionEstrellas.Instance is { } board)
        {
            if (stars == 3) board.tresEstrellas = true;
            else if (stars == 2) board.dosEstrellas = true;
            else board.unaEstrella = true;
        }
        StartSequence(RecordOnceCounted(start, stars));
    }

    IEnumerator RecordOnceCounted(PlayerLevelStart start, int stars)
    {
        // The board's total is set once its bonus is known; the count then runs the score up to it.
        while (aparicionEstrellas.Instance is not { total: > 0 } board || DataManager.Instance is not { } profile
               || profile.puntuacionJugador < board.total)
            yield return null;
        PlayerLevelRecords.Record(Engine.Store, start.slug, stars, aparicionEstrellas.Instance!.total - start.puntosAlEmpezar);
        if (mejor.Alive() is { } label) label.Text = DataManager.ScoreText(PlayerLevelRecords.BestScore(Engine.Store, start.slug));
        Engine.Log.Info($"Mi nivel {start.slug}: {stars} estrellas, mejor puntuación {PlayerLevelRecords.BestScore(Engine.Store, start.slug)}.");
    }
}
