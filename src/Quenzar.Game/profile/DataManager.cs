using System.Collections;
using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.UI;

namespace Quenzar.Game.profile;

/// <summary>
/// The player profile: score, level, coins, the six capsule stocks, skill points, stars and the score
/// milestones. Each scene that shows or changes them holds its own copy, which loads itself from the store
/// before its first frame; every change is written to its key at once, so the store always holds the last value.
/// </summary>
public sealed partial class DataManager : SceneScript
{
    /// <summary>Milestone N is reached at N times this score.</summary>
    public const int MilestoneStep = 50_000;
    /// <summary>A start-panel deduction waits this long (scaled seconds), so a scene change can cancel it.</summary>
    public const float CartelDelay = 2f;

    static DataManager? _instance;

    /// <summary>1 = pending, 0 = reached; element N-1 is milestone N.</summary>
    int[] _achievementsArray = new int[StoreKeys.MilestoneCount];
    /// <summary>Stars won in level N at element N-1.</summary>
    int[] _sNivelesArray = new int[StoreKeys.LevelCount];

    public TextLabel? puntuacionJugadorText;
    public TextLabel? nivelJugadorText;
    public TextLabel? monedasText;

    public int puntuacionJugador;
    public int nivelJugador = 1;
    public int monedas;
    public int capsula_alargada;
    public int capsula_iman;
    public int capsula_laserRojo;
    public int capsula_laserVerde;
    public int capsula_lightningBall;
    public int capsula_multiBall;
    /// <summary>Skill points.</summary>
    public int collectables;
    public int totalEstrellas;

    /// <summary>Marks of two special scenes; the profile itself does not read them.</summary>
    public bool nivelDemo;
    public bool nivelStPatrick;
    /// <summary>
    /// A player's own level keeps its points apart: they show and count for that level's record, but the game's
    /// cumulative score, the one the leaderboard posts, and its milestones are left as they were.
    /// </summary>
    public bool puntosAparte;

    public static DataManager? Instance => _instance.Alive();

    Platform.Storage.PrefsStore Store => Engine.Store;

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
        // A second profile is on its way out; it must not touch the store or the labels.
        if (_instance != this) return;
        Load();
    }

    void Load()
    {
        for (var n = 1; n <= StoreKeys.MilestoneCount; n++)
        {
            var key = StoreKeys.Achievement(n);
            _achievementsArray[n - 1] = Store.HasKey(key) ? Store.GetInt(key) : 1;
        }

        // A stored 0 reads as "never stored": the field keeps its initial value.
        puntuacionJugadorText = FindLabel(ProfilePaths.ScoreLabel);
        puntuacionJugador = NonZeroOr(StoreKeys.Puntuacion, puntuacionJugador);
        WriteScoreLabel();

        nivelJugadorText = FindLabel(ProfilePaths.LevelLabel);
        nivelJugador = NonZeroOr(StoreKeys.Nivel, nivelJugador);
        if (nivelJugadorText is not null) nivelJugadorText.Text = nivelJugadorText.Text + " " + Decimal(nivelJugador);

        monedasText = FindLabel(ProfilePaths.CoinsLabel);
        monedas = NonZeroOr(StoreKeys.Monedas, monedas);
        WriteCoinsLabel();

        capsula_alargada = Store.GetInt(StoreKeys.CapsulaAlargada);
        capsula_laserRojo = Store.GetInt(StoreKeys.CapsulaLaserRojo);
        capsula_laserVerde = Store.GetInt(StoreKeys.CapsulaLaserVerde);
        capsula_lightningBall = Store.GetInt(StoreKeys.CapsulaLightningBall);
        capsula_multiBall = Store.GetInt(StoreKeys.CapsulaMultiBall);
        capsula_iman = Store.GetInt(StoreKeys.CapsulaIman);
        collectables = Store.GetInt(StoreKeys.Collectables);
        totalEstrellas = Store.GetInt(StoreKeys.TotalEstrellas);

        for (var n = 1; n <= StoreKeys.LevelCount; n++) _sNivelesArray[n - 1] = Store.GetInt(StoreKeys.Snivel(n));

        // A level scene says which level it is; the label written above keeps the stored number.
        var mark = LevelMark();
        if (mark > 0)
        {
            nivelJugador = mark;
            Store.SetInt(StoreKeys.Nivel, mark);
        }
    }

    TextLabel? FindLabel(string path) => Find(path)?.GetComponent<TextLabel>();

    int NonZeroOr(string key, int current)
    {
        var stored = Store.GetInt(key);
        return stored != 0 ? stored : current;
    }

    // --- Score, level and coins ---

    public void IncrementoPuntos(int puntos)
    {
        puntuacionJugador += puntos;
        WriteScoreLabel();
        if (puntosAparte) return;
        Store.SetInt(StoreKeys.Puntuacion, puntuacionJugador);
        for (var n = 1; n <= StoreKeys.MilestoneCount; n++)
        {
            if (puntuacionJugador < MilestoneStep * n || _achievementsArray[n - 1] != 1) continue;
            _achievementsArray[n - 1] = 0;
            Store.SetInt(StoreKeys.Achievement(n), 0);
        }
    }

    public void RestarPuntos(int puntos)
    {
        puntuacionJugador = Floor(puntuacionJugador, puntos);
        WriteScoreLabel();
        if (!puntosAparte) Store.SetInt(StoreKeys.Puntuacion, puntuacionJugador);
    }

    /// <summary>Bound to scene controls. The label gets the new number appended to whatever it shows.</summary>
    public void IncrementoNivel(int nivel)
    {
        nivelJugador += nivel;
        if (nivelJugadorText.Alive() is { } label) label.Text = label.Text + Decimal(nivelJugador);
        Store.SetInt(StoreKeys.Nivel, nivelJugador);
    }

    public void IncrementoMonedas(int cantidad)
    {
        monedas += cantidad;
        WriteCoinsLabel();
        Store.SetInt(StoreKeys.Monedas, monedas);
    }

    public void RestarMonedas(int cantidad)
    {
        monedas = Floor(monedas, cantidad);
        WriteCoinsLabel();
        Store.SetInt(StoreKeys.Monedas, monedas);
    }

    // --- Skill points and star total ---

    public void IncrementoCollectables(int coll) => Store.SetInt(StoreKeys.Collectables, collectables += coll);

    public void RestarCollectables(int coll) =>
        Store.SetInt(StoreKeys.Collectables, collectables = Floor(collectables, coll));

    public void IncrementoTotalEstrellas(int estrellas) =>
        Store.SetInt(StoreKeys.TotalEstrellas, totalEstrellas += estrellas);

    public void RestarTotalEstrellas(int estrellas) =>
        Store.SetInt(StoreKeys.TotalEstrellas, totalEstrellas = Floor(totalEstrellas, estrellas));

    /// <summary>
    /// Stores the stars of the level at <paramref name="levelIndex"/> (0 to 99) as given; keeping a level's best
    /// result is the caller's choice. Then the total is summed afresh.
    /// </summary>
    public void SetStarsUnified(int levelIndex, int cantidad)
    {
        _sNivelesArray[levelIndex] = cantidad;
        Store.SetInt(StoreKeys.Snivel(levelIndex + 1), cantidad);
        RedibujarTotalEstrellas();
    }

    public void RedibujarTotalEstrellas()
    {
        var sum = 0;
        for (var i = 0; i < _sNivelesArray.Length; i++) sum += _sNivelesArray[i];
        totalEstrellas = sum;
        Store.SetInt(StoreKeys.TotalEstrellas, sum);
    }

    /// <summary>Stars of level <paramref name="level"/> (1 to 100), from memory.</summary>
    public int StarsOf(int level) => _sNivelesArray[level - 1];

    /// <summary>Sets the stars of level <paramref name="level"/> (1 to 100) in memory only, as <c>Snivel1</c> to <c>Snivel100</c> do.</summary>
    public void SetStarsOf(int level, int stars) => _sNivelesArray[level - 1] = stars;

    /// <summary>Milestone <paramref name="milestone"/> (1 to 40), from memory: 1 pending, 0 reached.</summary>
    public int MilestoneOf(int milestone) => _achievementsArray[milestone - 1];

    // --- Saving and reset ---

    /// <summary>Writes the stocks, coins and score as they are in memory (skill points and stars are not part of it).</summary>
    public void SaveAllInventory()
    {
        Store.SetInt(StoreKeys.CapsulaAlargada, capsula_alargada);
        Store.SetInt(StoreKeys.CapsulaLightningBall, capsula_lightningBall);
        Store.SetInt(StoreKeys.CapsulaLaserRojo, capsula_laserRojo);
        Store.SetInt(StoreKeys.CapsulaLaserVerde, capsula_laserVerde);
        Store.SetInt(StoreKeys.CapsulaIman, capsula_iman);
        Store.SetInt(StoreKeys.CapsulaMultiBall, capsula_multiBall);
        Store.SetInt(StoreKeys.Monedas, monedas);
        Store.SetInt(StoreKeys.Puntuacion, puntuacionJugador);
    }

    /// <summary>
    /// A new game: every profile value back to its start. The milestone flags are reset in the store only; the
    /// next scene's profile reads them back as pending. The level label is left as it is.
    /// </summary>
    public void Reseteo()
    {
        for (var n = 1; n <= StoreKeys.MilestoneCount; n++) Store.SetInt(StoreKeys.Achievement(n), 1);

        puntuacionJugador = 0;
        WriteScoreLabel();
        Store.SetInt(StoreKeys.Puntuacion, 0);

        nivelJugador = 1;
        Store.SetInt(StoreKeys.Nivel, 1);

        monedas = 0;
        WriteCoinsLabel();
        Store.SetInt(StoreKeys.Monedas, 0);

        capsula_alargada = 0;
        Store.SetInt(StoreKeys.CapsulaAlargada, 0);
        capsula_iman = 0;
        Store.SetInt(StoreKeys.CapsulaIman, 0);
        capsula_laserRojo = 0;
        Store.SetInt(StoreKeys.CapsulaLaserRojo, 0);
        capsula_laserVerde = 0;
        Store.SetInt(StoreKeys.CapsulaLaserVerde, 0);
        capsula_lightningBall = 0;
        Store.SetInt(StoreKeys.CapsulaLightningBall, 0);
        capsula_multiBall = 0;
        Store.SetInt(StoreKeys.CapsulaMultiBall, 0);
        collectables = 0;
        Store.SetInt(StoreKeys.Collectables, 0);
        totalEstrellas = 0;
        Store.SetInt(StoreKeys.TotalEstrellas, 0);

        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            _sNivelesArray[n - 1] = 0;
            Store.SetInt(StoreKeys.Snivel(n), 0);
        }
    }

    // --- Start-panel deductions ---

    /// <summary>Starts the deduction of panel <paramref name="id"/>; it lands after <see cref="CartelDelay"/>.</summary>
    public Sequence Cartel(int id) => StartSequence(RestarCartelUnified(id));

    /// <summary>
    /// Takes panel <paramref name="id"/>'s bundle after the wait, with no floor at 0 and no label refresh, then
    /// saves the inventory. An unknown id only saves.
    /// </summary>
    public IEnumerator RestarCartelUnified(int id)
    {
        yield return new WaitForSeconds(CartelDelay);
        var bundle = CartelBundle.For(id);
        puntuacionJugador -= bundle.Puntos;
        monedas -= bundle.Monedas;
        capsula_alargada -= bundle.Alargada;
        capsula_iman -= bundle.Iman;
        capsula_laserRojo -= bundle.LaserRojo;
        capsula_laserVerde -= bundle.LaserVerde;
        capsula_lightningBall -= bundle.LightningBall;
        capsula_multiBall -= bundle.MultiBall;
        SaveAllInventory();
    }

    // --- Labels ---

    void WriteScoreLabel()
    {
        if (puntuacionJugadorText.Alive() is { } label) label.SetNumber(puntuacionJugador, ScoreText);
    }

    void WriteCoinsLabel()
    {
        if (monedasText.Alive() is { } label) label.SetNumber(monedas, Decimal);
    }

    /// <summary>The score as the play screen shows it: decimal, padded on the left with "0" to 8 characters.</summary>
    public static string ScoreText(int score) =>
        score >= 0 ? score.ToString("D8", CultureInfo.InvariantCulture) : Decimal(score).PadLeft(8, '0');

    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
