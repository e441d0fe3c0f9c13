/*
 * Turns a text resource into grids of numbers and a chosen grid into bricks on the field. Start
 * parses the text once into LevelsData and builds CurrentLevel; LoadLevel later swaps the field by
 * destroying the tracked bricks and building again from the grids already parsed. RemainingBricks
 * ties the two halves together: the build fills it and the clearing reads it.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.playfield;

/// <summary>
/// Builds a field of bricks from the "levels" text: the chosen layout's cells above 0 each get a copy of the
/// brick template, row by row from the top-left position.
/// </summary>
public sealed class BricksManager : SceneScript
{
    const string LevelsResource = "levels";
    /// <summary>Each brick lies this much nearer the camera than the one before, so overlapping edges draw in build order.</summary>
    const float DepthStep = 0.0001f;

    static BricksManager? _instance;

    /// <summary>
    /// Parsing sizes the grids by maxRows and maxCols and building walks them by the same fields,
    /// so raising either after the load indexes past the grid unless LoadLevelsData runs again.
    /// </summary>
    public int maxRows = 17;
    public int maxCols = 12;
    public float initialBrickSpawnPositionX = -1.96f;
    public float initialBrickSpawnPositionY = 3.325f;
    public float shiftAmount = 0.365f;
    public SceneObject? brickPrefab;
    public int CurrentLevel;
    public List<int[,]> LevelsData = new();
    public List<Brick> RemainingBricks = new();
    public int InitialBricksCount;

    /// <summary>Raised after every build of the field.</summary>
    public static event Action? OnLevelLoaded;

    internal static void ClearHandlers() => OnLevelLoaded = null;

    public static BricksManager? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        Engine.CreateObject("BricksContainer");
        // Must come before the build: with LevelsData still empty, every level number counts as
        // missing.
        LevelsData = LoadLevelsData();
        GenerateBricks();
    }

    public void LoadLevel(int level)
    {
        CurrentLevel = level;
        ClearRemainingBricks();
        GenerateBricks();
    }

    public void GenerateBricks()
    {
        RemainingBricks = new List<Brick>();
        // A level out of range leaves an empty list, keeps the earlier InitialBricksCount and
        // raises no event.
        if (CurrentLevel < 0 || CurrentLevel >= LevelsData.Count)
        {
            Engine.Log.Warning($"No hay nivel {CurrentLevel} en '{LevelsResource}'.");
            return;
        }
        var grid = LevelsData[CurrentLevel];
        var y = initialBrickSpawnPositionY;
        var depth = 0f;
        for (var row = 0; row < maxRows; row++)
        {
            var x = initialBrickSpawnPositionX;
            for (var col = 0; col < maxCols; col++)
            {
                if (grid[row, col] > 0 && brickPrefab.Alive() is { } template)
                {
                    var copy = Instantiate(template, new Vector3(x, y, -depth));
                    // A copy without a Brick component stays on the field but is neither counted
                    // nor cleared later.
                    if (copy.GetComponent<Brick>() is { } brick) RemainingBricks.Add(brick);
                    depth += DepthStep;
                }
                // Advances for empty cells too, so gaps keep their width: column 11 lies at -1.96
                // + 11 × 0.365 = 2.055.
                x += shiftAmount;
            }
            y -= shiftAmount;
        }
        InitialBricksCount = RemainingBricks.Count;
        OnLevelLoaded?.Invoke();
    }

    public void ClearRemainingBricks()
    {
        // Walks a copy, so a brick leaving RemainingBricks meanwhile cannot break the loop. The
        // list itself is replaced by the next build.
        foreach (var brick in new List<Brick>(RemainingBricks))
            if (brick.Alive() is { } live) Destroy(live.SceneObject);
    }

    public List<int[,]> LoadLevelsData()
    {
        var asset = Engine.Resources.Load<TextAsset>(LevelsResource);
        if (asset is null)
        {
            Engine.Log.Warning($"Falta el recurso de texto '{LevelsResource}'.");
            return new List<int[,]>();
        }
        var grids = BrickGrids.Parse(asset.Text, maxRows, maxCols, out var ignored);
        if (ignored > 0) Engine.Log.Warning($"'{LevelsResource}': {ignored} valores fuera de la rejilla o no numéricos, ignorados.");
        return grids;
    }
}
