using System.Numerics;
using Quenzar.Game.achievements;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The end board of a won level, "railesMarcoPuntos/cartelPuntos": it glides down over the lowered curtain,
/// shows the earned stars one by one with a shake, counts the three bonus lines into the score and then offers
/// its three buttons: play again, the next level, the menu. "railesMarcoPuntos/EstrellasManager" rates the level.
/// </summary>
internal static class EndBoardBuilder
{
    public const int BoardOrder = 80;
    static readonly Vector2 BoardSize = new(4.9f, 5.9f);
    static readonly Vector3 Rest = new(0f, 0.05f, 0f);
    static readonly Vector3 Above = new(0f, 9.5f, 0f);

    /// <param name="Pacing">Takes one step of the interstitials' pacing each time the player leaves the board.</param>
    public sealed record Routes(gestorNivelCarga Chooser, levelManager Loader, reiniciarEscena Restart, gestorLogros? Logros,
        gestorLogrosDos? LogrosDos, gestorLogrosTres? LogrosTres, services.moderarAnuncios? Pacing = null);

    /// <param name="playerStart">A player's level's start, whose records the board rates and keeps; null for the game's own levels.</param>
    public static void Build(Engine e, int level, Routes routes, SpecialLevel? special = null, PlayerLevelStart? playerStart = null)
    {
        var rails = e.CreateObject(ScenePath.Leaf(LevelPaths.BoardRails));
        var rest = e.CreateObject("pos1", rails);
        rest.Position = Rest;

        var board = e.CreateObject(ScenePath.Leaf(LevelPaths.Board), rails);
        board.Position = Above;
        Looks.Still(e, board, "panel_board", BoardSize, BoardOrder);
        var animator = board.Add(new Animator { Controller = ShakeController() });
        board.Add(new railesEstrella { pos1 = rest, pos2 = rest, startPos = rest, velocidad = 4f });

        Stars(e, board);
        var best = Labels(e, board, bestLine: playerStart is not null);
        if (special is null) Buttons(e, board, level, routes);
        else BackButtons(e, board, routes);
        board.Add(new aparicionEstrellas
        {
            tiempo = 0.8f, miAnimador = animator, nivelDemo = special is { Demo: true }, nivelStPatrick = special is { StPatrick: true },
        });

        var rating = e.CreateObject(ScenePath.Leaf(LevelPaths.StarsManager), rails);
        if (special is not null)
        {
            if (playerStart is null) rating.Add(new SpecialBoard());
            else rating.Add(new PlayerLevelRating { inicio = playerStart, mejor = best });
            return;
        }
        var stars = new EstrellasManager();
        stars.SetLevel(level, true);
        stars.SetLadder(StarLadder.Load());
        rating.Add(stars);
    }

    /// <summary>A short wobble of the whole board each time a star lands.</summary>
    static AnimatorController ShakeController()
    {
        var c = new AnimatorController("cartelPuntos");
        c.AddTrigger("sacudida");
        c.AddState("quieto");
        const float t = 0.35f;
        c.AddState("sacudida", t)
            .Add(AnimationTrack.LocalScale("", new Keyframe<Vector3>(0, Vector3.One), new Keyframe<Vector3>(t * 0.3f, new Vector3(1.06f, 1.06f, 1)),
                new Keyframe<Vector3>(t, Vector3.One)))
            .Add(AnimationTrack.RotationZ("", new Keyframe<float>(0, 0), new Keyframe<float>(t * 0.25f, 2.5f), new Keyframe<float>(t * 0.6f, -2f),
                new Keyframe<float>(t, 0)));
        c.DefaultState = "quieto";
        c.AddAnyStateTransition("sacudida").WhenTrigger("sacudida").AllowTransitionToSelf();
        c.AddTransition("sacudida", "quieto").AtExitTime();
        return c;
    }

    static void Stars(Engine e, SceneObject board)
    {
        var places = new[] { new Vector2(-1.35f, 1.75f), new Vector2(0f, 2.05f), new Vector2(1.35f, 1.75f) };
        for (var k = 1; k <= 3; k++)
        {
            var size = k == 2 ? 1.35f : 1.1f;
            var slot = e.CreateObject("hueco" + k, board);
            slot.Transform.LocalPosition = new Vector3(places[k - 1], 0);
            Looks.Still(e, slot, "star_empty", new Vector2(size, size), BoardOrder + 1);
            var star = e.CreateObject("star" + k, board);
            star.Transform.LocalPosition = new Vector3(places[k - 1], 0);
            Looks.Still(e, star, "star_full", new Vector2(size, size), BoardOrder + 2);
            var holder = e.CreateObject("starLevel" + k, star);
            var burst = e.CreateObject("partStar" + k, holder);
            EffectBuilder.Burst(e, burst, "star_burst", 26, 2.2f, 0.22f, new Color(1f, 0.92f, 0.5f), new Color(1f, 0.6f, 0.2f, 0f),
                lifetime: 0.9f, gravity: -2f, radius: 0.2f).SortingOrder = BoardOrder + 3;
        }
    }

    /// <summary>The bonus lines and the score; with <paramref name="bestLine"/> a line for a player's level's best score under it, returned.</summary>
    static TextLabel? Labels(Engine e, SceneObject board, bool bestLine)
    {
        var canvas = WorldUi.Canvas(e, "Canvas", board, BoardOrder + 4);
        Line(e, canvas, "target", "board.targets", 0.72f);
        Line(e, canvas, "lives", "board.lives", 0.22f);
        Line(e, canvas, "level", "board.level", -0.28f);
        var caption = WorldUi.Element(e, "scoreTitulo", canvas, new Vector2(0, -0.85f), new Vector2(4f, 0.4f));
        WorldUi.Localised(caption, "board.score", 40f).Color = new Color(0.75f, 0.85f, 1f);
        var score = WorldUi.Element(e, ScenePath.Leaf(LevelPaths.BoardScoreLabel), canvas, new Vector2(0, -1.35f), new Vector2(4f, 0.6f));
        WorldUi.Label(score, 84f).Color = Widgets.Gold;
        if (!bestLine) return null;
        // Between the stars and the bonus lines, clear of the buttons.
        var caption2 = WorldUi.Element(e, "mejorTitulo", canvas, new Vector2(-1.05f, 1.12f), new Vector2(1.9f, 0.34f));
        WorldUi.Localised(caption2, "board.best", 32f).HorizontalAlignment = HorizontalTextAlignment.Left;
        var value = WorldUi.Element(e, ScenePath.Leaf(MyLevelsPaths.BoardBestLabel), canvas, new Vector2(0.95f, 1.12f), new Vector2(2.2f, 0.34f));
        var label = WorldUi.Label(value, 34f, HorizontalTextAlignment.Right);
        label.Color = Widgets.Gold;
        return label;
    }

    /// <summary>One bonus line: its caption on the left, "n x 100 = total" on the right.</summary>
    static void Line(Engine e, SceneObject canvas, string name, string key, float y)
    {
        var caption = WorldUi.Element(e, name + "Titulo", canvas, new Vector2(-1.05f, y), new Vector2(1.9f, 0.42f));
        WorldUi.Localised(caption, key, 38f).HorizontalAlignment = HorizontalTextAlignment.Left;
        var value = WorldUi.Element(e, name + "_", canvas, new Vector2(0.95f, y), new Vector2(2.2f, 0.42f));
        WorldUi.Label(value, 40f, HorizontalTextAlignment.Right).Color = Color.White;
    }

    static void Buttons(Engine e, SceneObject board, int level, Routes routes)
    {
        var canvas = WorldUi.Canvas(e, "CanvasBtn", board, BoardOrder + 6);
        var unlock = canvas.Add(new puntaso());
        var next = level < QuenzarSetup.LevelCount ? level + 1 : 0;

        void Leave(Action go)
        {
            unlock.HabilitarProximoNivel();
            GrantCompleted(routes, level);
            routes.Pacing?.MostrarAnuncio();
            go();
        }

        var leadsTo = ButtonRow(e, canvas, routes, Leave, () =>
        {
            if (next > 0) routes.Chooser.GuardarYGuardar(QuenzarSetup.LevelSceneIndex(next));
            // A beaten boss is followed by its story scene, which leads on to the next level, or after the last
            // boss to the ending.
            if (BossLevels.BossOf(level) is { } boss) routes.Loader.CargaMiNivel(StoryScene.AfterBoss(boss));
            else routes.Loader.CargaMiNivel(next > 0 ? LevelScene.SceneName(next) : MenuScene.Name);
        });
        // The last level leads into the ending; the one before a boss names the boss.
        if (next == 0) leadsTo.ending = true;
        else if (BossLevels.BossOf(next) is { } boss) SetBoss(leadsTo, boss);
    }

    /// <summary>A special level's buttons: its onward button says RETURN and goes back to the menu, like the menu button.</summary>
    static void BackButtons(Engine e, SceneObject board, Routes routes)
    {
        var canvas = WorldUi.Canvas(e, "CanvasBtn", board, BoardOrder + 6);
        ButtonRow(e, canvas, routes, go => go(), () => routes.Loader.CargaMiNivel(MenuScene.Name)).demo = true;
    }

    /// <summary>Play again, the onward button and the menu, each through <paramref name="leave"/>; returns the onward button's caption.</summary>
    static nextLevel ButtonRow(Engine e, SceneObject canvas, Routes routes, Action<Action> leave, Action onward)
    {
        var retry = WorldUi.Button(e, ScenePath.Leaf(LevelPaths.RetryButton), canvas, new Vector2(-1.7f, -2.3f), new Vector2(0.95f, 0.95f), "button_round",
            () => leave(routes.Restart.ReiniciarEscena));
        WorldUi.Icon(e, retry.SceneObject, "icon_retry", 0.6f);
        var menu = WorldUi.Button(e, ScenePath.Leaf(LevelPaths.MenuButton), canvas, new Vector2(1.7f, -2.3f), new Vector2(0.95f, 0.95f), "button_round",
            () => leave(() => routes.Loader.CargaMiNivel(MenuScene.Name)));
        WorldUi.Icon(e, menu.SceneObject, "icon_menu", 0.6f);
        var button = WorldUi.Button(e, ScenePath.Leaf(LevelPaths.NextLevelButton), canvas, new Vector2(0f, -2.3f), new Vector2(2.1f, 0.85f), "button_wide",
            () => leave(onward));
        // Enter, Space or a pad's A goes on first.
        canvas.Add(new presentation.MenuFocus { dentroDe = canvas, focoInicial = true, preferido = button });
        var caption = WorldUi.Element(e, "texto", button.SceneObject, Vector2.Zero, new Vector2(1.9f, 0.7f));
        var label = WorldUi.Label(caption, 40f);
        label.Color = Widgets.Ink;
        // Built shown: the board finds them when it first opens, hides them and shows them once the bonus is counted.
        return caption.Add(new nextLevel { miTexto = label });
    }

    static void SetBoss(nextLevel caption, int boss)
    {
        switch (boss)
        {
            case 1: caption.jefe1 = true; break;
            case 2: caption.jefe2 = true; break;
            case 3: caption.jefe3 = true; break;
            case 4: caption.jefe4 = true; break;
            default: caption.jefe5 = true; break;
        }
    }

    static void GrantCompleted(Routes routes, int level)
    {
        if (level <= gestorLogros.LastLevel) routes.Logros?.DarLogroNivel(level);
        else if (level <= gestorLogrosDos.LastLevel) routes.LogrosDos?.DarLogroNivel(level);
        else routes.LogrosTres?.DarLogroNivel(level);
    }
}
