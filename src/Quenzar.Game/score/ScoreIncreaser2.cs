using Quenzar.Game.paths;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.score;

/// <summary>
/// A demonstration counter that outlives scene changes: the first one made stays for the whole run and keeps
/// its count in a file of its own, apart from the player's score and the store. Later ones give way to it.
/// </summary>
public sealed class ScoreIncreaser2 : SceneScript
{
    public const string FileName = "scoreContainer.dat";
    public const string FirstSceneName = "scoreText";
    public const string SecondSceneName = "scoreText2";

    static ScoreIncreaser2? _si;

    public TextLabel? scoreText;
    public int score;

    // The label is rewritten every frame from a text built only when the count changes.
    string? _shownText;
    int _shownScore;

    /// <summary>The counter that stays across scene loads.</summary>
    public static ScoreIncreaser2? si => _si.Alive();

    string FilePath => Path.Combine(Engine.Folders.PersistentDataPath, FileName);

    protected override void Awake()
    {
        if (si is null) _si = this;
        else Destroy(this);
        // Kept either way: a later scene's counter object outlives its script too.
        Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    protected override void Start()
    {
        // One that gave way is removed at the end of this frame; it must not touch the label or the file.
        if (_si != this) return;
        scoreText = Find(ScoreDemoPaths.Counter)?.GetComponent<TextLabel>();
        LoadScore();
    }

    protected override void Update()
    {
        if (_si == this) ActualizarTexto();
    }

    /// <summary>
    /// Takes the count from the file when there is one. A file that cannot be read leaves the count as it is,
    /// and the log says why.
    /// </summary>
    public void LoadScore()
    {
        var path = FilePath;
        // A folder or a pipe in the file's place is reported by the read, not taken for no file.
        if (!Path.Exists(path)) return;
        try
        {
            if (ScoreContainer.TryReadFile(path, out var container)) score = container.score;
            else Engine.Log.Warning($"\"{path}\" holds no counter this game can read; the counter stays at {score}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"\"{path}\" could not be read ({e.Message}); the counter stays at {score}.");
        }
    }

    /// <summary>Bound to a button: one more, shown and written to the file at once. The count stops at the largest it can hold.</summary>
    public void Save()
    {
        if (score < int.MaxValue) score++;
        ActualizarTexto();
        var path = FilePath;
        try
        {
            new ScoreContainer { score = score }.WriteFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"The counter could not be written to \"{path}\" ({e.Message}); {score} lasts only until the game closes.");
        }
    }

    public void ActualizarTexto()
    {
        if (_shownText is null || score != _shownScore)
        {
            _shownText = ScoreIncrease.LabelText(score);
            _shownScore = score;
        }
        if (scoreText.Alive() is { } label) label.Text = _shownText;
    }

    /// <summary>Bound to a button of the first demonstration scene.</summary>
    public void CambiarNivel() => Engine.Scenes.LoadScene(SecondSceneName);

    /// <summary>Bound to a button of the second demonstration scene.</summary>
    public void RetrocederNivel() => Engine.Scenes.LoadScene(FirstSceneName);
}
