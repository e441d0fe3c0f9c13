using System.Globalization;
using System.Numerics;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

/// <summary>
/// The game's side of the leaderboard: it logs in with the device's identifier before its first frame, sends the
/// name typed in the field, posts the score and rebuilds the rows of the table from every table answer, so the last
/// to arrive wins and a failed one leaves the rows as they were. Every failure is logged. Beyond that, a request that
/// got no answer puts up the notice that the leaderboard cannot be reached; a score that did not reach it is kept in
/// the store and posted when the screen next opens (after logging in again if that had failed too); a name the
/// service refuses goes back to the screen with the service's reason; and the player's own row stands out.
/// </summary>
public sealed class LeaderboardManager : SceneScript, ILeaderboardListener
{
    public const string Estadistica = "QuenzarLeaderboard";
    public const int PosicionInicial = 0;
    public const int MaximoResultados = 10;

    static LeaderboardManager? _instance;

    /// <summary>The table window, made active when the display name was accepted.</summary>
    public SceneObject? leaderboardWindow;
    public InputField? nameInput;
    /// <summary>One row: a template whose three text labels are, in child order, the place, the name and the score.</summary>
    public SceneObject? rowPrefab;
    public Transform? rowsParent;
    /// <summary>How far below the one before each row stands, in the parent's units.</summary>
    public float separacionFilas = 84f;
    /// <summary>The strip and the text colour of the player's own row.</summary>
    public Sprite? fondoFilaPropia;
    public Color colorTextoFilaPropia = Color.Black;
    /// <summary>Up from a request that got no answer until a table arrives.</summary>
    public SceneObject? avisoSinConexion;
    /// <summary>Up while a score is kept that this visit could not post; its text fills "{score}" in.</summary>
    public idioma_20carteles? avisoPendiente;
    public LocalisedText? textoPendiente;
    /// <summary>Says the board is this computer's own, shown whenever the client keeps it here.</summary>
    public SceneObject? tableroLocal;

    // The scores posted and not yet answered, oldest first: a failure does not say which value it was.
    readonly Queue<int> _enviadas = new();
    bool _iniciado;
    bool _loginEnCurso;
    // The player's identifier with the service once the login has answered, to pick out their own row.
    string? _idJugador;

    public static LeaderboardManager? Instance => _instance.Alive();

    ILeaderboardService Service => Engine.Services.Leaderboard;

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
        if (Instance != this) return;
        Login();
        Engine.Log.Info(SceneObject.Name);
        _iniciado = true;
        AlAbrir();
    }

    // The first opening is Start's; each later one logs in again if the login got nowhere.
    protected override void OnEnable()
    {
        if (!_iniciado || Instance != this) return;
        if (_idJugador is null && !_loginEnCurso) Login();
        AlAbrir();
    }

    void AlAbrir()
    {
        tableroLocal.Alive()?.SetActive(Service.KeptOnThisComputer);
        avisoSinConexion.Alive()?.SetActive(false);
        avisoPendiente.Alive()?.SceneObject.SetActive(false);
        var store = Engine.Store;
        // Showing the name the board took last time is no edit.
        if (nameInput.Alive() is { } field && store.HasKey(StoreKeys.NombreLeaderboard))
            field.SetTextWithoutNotify(store.GetString(StoreKeys.NombreLeaderboard));
        if (store.HasKey(StoreKeys.PuntuacionPendiente)) SendLeaderboard(store.GetInt(StoreKeys.PuntuacionPendiente));
    }

    public void Login()
    {
        _loginEnCurso = true;
        Service.Login(Engine.DeviceId, createAccount: true, this);
    }

    /// <summary>Sends the name in the field as it stands, empty or not: the service decides.</summary>
    public void SubmitNameButton() => Service.UpdateDisplayName(nameInput.Alive()?.Text ?? "", this);

    public void SendLeaderboard(int score)
    {
        _enviadas.Enqueue(score);
        Service.UpdateStatistic(Estadistica, score, this);
    }

    public void GetLeaderBoard() => Service.GetLeaderboard(Estadistica, PosicionInicial, MaximoResultados, this);

    public void OnLoginSuccess(string playerId)
    {
        _loginEnCurso = false;
        _idJugador = playerId;
        Engine.Log.Info("Login validado/¡cuenta creada! :)");
    }

    public void OnDisplayNameUpdate(string displayName)
    {
        Engine.Log.Info("Nombre en el display actualizado");
        Engine.Store.SetString(StoreKeys.NombreLeaderboard, displayName);
        leaderboardWindow.Alive()?.SetActive(true);
        // A quick answer comes before the screen's own step to the table: the entry view goes with it, so the two
        // never stand over each other for a frame.
        gestorEscenaLeaderboard.Instance?.MostrarTabla();
    }

    public void OnLeaderboardUpdate(int value)
    {
        Engine.Log.Info("¡El Leaderboard se ha enviado!");
        if (_enviadas.Count > 0) _enviadas.Dequeue();
        var store = Engine.Store;
        // The board keeps a player's best, so a kept score no higher than one it took has nothing left to add.
        if (store.HasKey(StoreKeys.PuntuacionPendiente) && store.GetInt(StoreKeys.PuntuacionPendiente) <= value)
        {
            store.DeleteKey(StoreKeys.PuntuacionPendiente);
            avisoPendiente.Alive()?.SceneObject.SetActive(false);
        }
    }

    public void OnLeaderboardGet(IReadOnlyList<LeaderboardEntry> entries)
    {
        avisoSinConexion.Alive()?.SetActive(false);
        if (rowsParent is not { } parent || parent.SceneObject.Alive() is null || rowPrefab is null) return;
        foreach (var row in parent.Children) Destroy(row.SceneObject);
        var labels = new List<TextLabel>(3);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var row = Instantiate(rowPrefab, Vector3.Zero);
            row.Transform.SetParent(parent, keepWorldPosition: false);
            row.Transform.LocalPosition = new Vector3(0f, -i * separacionFilas, 0f);
            labels.Clear();
            row.GetComponentsInChildren(labels, includeInactive: true);
            labels[0].Text = (entry.Position + 1).ToString(CultureInfo.InvariantCulture);
            labels[1].Text = entry.DisplayName;
            labels[2].Text = entry.Value.ToString(CultureInfo.InvariantCulture);
            if (_idJugador is not null && entry.PlayerId == _idJugador) Destacar(row, labels);
            Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "PLACE: {0} | ID: {1} | VALUE: {2}", entry.Position, entry.PlayerId, entry.Value));
        }
    }

    void Destacar(SceneObject row, List<TextLabel> labels)
    {
        if (row.GetComponent<Image>() is { } strip) strip.Sprite = fondoFilaPropia;
        foreach (var label in labels) label.Color = colorTextoFilaPropia;
    }

    public void OnError(LeaderboardError error)
    {
        Engine.Log.Warning("Error mientras se logueaba/¡creando cuenta! :S");
        Engine.Log.Warning(error.Report());
        switch (error.Operation)
        {
            case LeaderboardOperation.Login:
                _loginEnCurso = false;
                break;
            case LeaderboardOperation.UpdateStatistic:
                Guardar(_enviadas.Count > 0 ? _enviadas.Dequeue() : null, error.Refused);
                break;
            case LeaderboardOperation.UpdateDisplayName when error.Refused:
                gestorEscenaLeaderboard.Instance?.NombreRechazado(error.Message);
                break;
        }
        if (!error.Refused) avisoSinConexion.Alive()?.SetActive(true);
    }

    /// <summary>
    /// Keeps a score that got no answer, the higher of it and one already kept; a score the service refused is
    /// let go, since posting it again would only be refused again.
    /// </summary>
    void Guardar(int? score, bool refused)
    {
        if (score is not { } value) return;
        var store = Engine.Store;
        var kept = store.HasKey(StoreKeys.PuntuacionPendiente) ? store.GetInt(StoreKeys.PuntuacionPendiente) : (int?)null;
        if (refused)
        {
            if (kept == value) store.DeleteKey(StoreKeys.PuntuacionPendiente);
            return;
        }
        var keep = Math.Max(value, kept ?? value);
        store.SetInt(StoreKeys.PuntuacionPendiente, keep);
        if (avisoPendiente.Alive() is not { } notice || textoPendiente is null) return;
        var text = textoPendiente.Fill("{score}", keep.ToString(CultureInfo.InvariantCulture));
        (notice.texto_en, notice.texto_sp, notice.texto_ge, notice.texto_fr, notice.texto_po, notice.texto_it, notice.texto_ja, notice.texto_ko) =
            (text.En, text.Es, text.De, text.Fr, text.Pt, text.It, text.Ja, text.Ko);
        notice.SceneObject.SetActive(true);
    }

    void ILeaderboardListener.OnLoggedIn(string playerId, bool newlyCreated) => OnLoginSuccess(playerId);
    void ILeaderboardListener.OnDisplayNameUpdated(string displayName) => OnDisplayNameUpdate(displayName);
    void ILeaderboardListener.OnStatisticUpdated(string statisticName, int value) => OnLeaderboardUpdate(value);
    void ILeaderboardListener.OnLeaderboardReceived(string statisticName, IReadOnlyList<LeaderboardEntry> entries) => OnLeaderboardGet(entries);
    void ILeaderboardListener.OnRequestFailed(LeaderboardError error) => OnError(error);
}
