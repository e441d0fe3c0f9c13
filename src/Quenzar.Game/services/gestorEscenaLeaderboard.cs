using System.Collections;
using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.UI;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The leaderboard screen: from the entry view (the score, the name field, the access button and the hand that
/// points at it) to the table. The access button sends the name, posts the stored score and asks for the table
/// twice, two seconds apart, a frame between each step, without waiting for any answer: the second table is the
/// one that normally holds the score just posted. Each opening starts on the entry view, with the name field
/// taking the typing; a name the service refuses brings the entry view back with the service's reason under it.
/// </summary>
public sealed class gestorEscenaLeaderboard : SceneScript
#pragma warning restore CS8981
{
    /// <summary>Scaled seconds between the two table requests.</summary>
    public const float EsperaSegundaTabla = 2f;

    static gestorEscenaLeaderboard? _instance;

    public SceneObject? _score;
    public SceneObject? _accesoLB;
    public SceneObject? _InputField;
    public SceneObject? _leaderBoard;
    public SceneObject? _mano;
    /// <summary>The score to post, read from the store as the access button is pressed.</summary>
    public int puntuacionJugador;
    /// <summary>Where the entry view shows the stored score.</summary>
    public TextLabel? valorPuntuacion;
    /// <summary>Under the name field: why the service refused the name.</summary>
    public TextLabel? motivoNombre;

    bool _enviando;
    bool _rechazado;

    public static gestorEscenaLeaderboard? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void OnEnable()
    {
        // Closing the screen ended any steps under way.
        _enviando = false;
        MostrarEntrada();
    }

    /// <summary>Bound to the access button. A second press while the name and score are going out adds nothing.</summary>
    public void AccederLeaderBoard()
    {
        if (_enviando) return;
        StartSequence(_gestionLeaderboard());
    }

    IEnumerator _gestionLeaderboard()
    {
        _enviando = true;
        _rechazado = false;
        puntuacionJugador = Engine.Store.GetInt(StoreKeys.Puntuacion);
        Engine.Log.Info("la puntuacion que consta es " + puntuacionJugador.ToString(CultureInfo.InvariantCulture));
        yield return null;
        LeaderboardManager.Instance?.SubmitNameButton();
        yield return null;
        LeaderboardManager.Instance?.SendLeaderboard(puntuacionJugador);
        _enviando = false;
        yield return null;
        // A name refused before now keeps the entry view up, its reason showing; the rest is sent all the same.
        if (!_rechazado) MostrarTabla();
        yield return null;
        LeaderboardManager.Instance?.GetLeaderBoard();
        yield return new WaitForSeconds(EsperaSegundaTabla);
        LeaderboardManager.Instance?.GetLeaderBoard();
    }

    /// <summary>The service refused the name: back to the entry view, with its reason at the field.</summary>
    public void NombreRechazado(string motivo)
    {
        _rechazado = true;
        MostrarEntrada();
        if (motivoNombre.Alive() is not { } label) return;
        label.Text = motivo;
        label.SceneObject.SetActive(true);
    }

    void MostrarEntrada()
    {
        Set(_mano, true);
        Set(_score, true);
        Set(_accesoLB, true);
        Set(_InputField, true);
        Set(_leaderBoard, false);
        motivoNombre.Alive()?.SceneObject.SetActive(false);
        valorPuntuacion.Alive()?.SetNumber(Engine.Store.GetInt(StoreKeys.Puntuacion), Decimal);
        // The field takes the typing at once, so a name can be typed without reaching for the mouse.
        _InputField.Alive()?.GetComponentInChildren<InputField>()?.Focus();
    }

    /// <summary>The table view, the entry view put away.</summary>
    public void MostrarTabla()
    {
        Set(_mano, false);
        Set(_score, false);
        Set(_accesoLB, false);
        Set(_InputField, false);
        Set(_leaderBoard, true);
    }

    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Set(SceneObject? view, bool shown) => view.Alive()?.SetActive(shown);
}
