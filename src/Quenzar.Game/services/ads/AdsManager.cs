using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.Services;

namespace Quenzar.Game.services;

/// <summary>
/// The game's side of the advertising service: it initialises the service, keeps one interstitial and one
/// rewarded advertisement loaded, shows them, and grants the prize of the start panel through the prize giver.
/// A player is never left without the prize when an advertisement cannot be shown: nothing loaded, a failed
/// show or twelve seconds without a load all grant it; only a rewarded advertisement closed before its end
/// grants nothing. Every failure is retried, without limit: initialisation every 5 s, a load every 6 s.
/// </summary>
public sealed class AdsManager : SceneScript, IAdInitializationListener, IAdLoadListener, IAdShowListener
{
    public const string InterstitialPlacement = "Android_Interstitial";
    public const string RewardedPlacement = "Android_Rewarded";
    /// <summary>How long a show with a wait waits for its advertisement, in real seconds.</summary>
    public const float EsperaMaxima = 12f;
    public const float ReintentoInicializacion = 5f;
    public const float ReintentoCarga = 6f;

    static AdsManager? _instance;

    /// <summary>The game's identifier with the advertising service (a setting).</summary>
    public string gameId = "quenzar-desktop";
    public string interstitialPlacementId = InterstitialPlacement;
    public string rewardedPlacementId = RewardedPlacement;
    public bool interstitialReady;
    public bool rewardedReady;
    public bool testMode;

    // Rewarded requests whose outcome has not come yet, so the caller can wait for it.
    int _recompensasEnCurso;

    public static AdsManager? Instance => _instance.Alive();

    /// <summary>
    /// True from a rewarded request until its outcome: the prize granted, or the advertisement closed early.
    /// The start panel waits on it before it slides away.
    /// </summary>
    public bool EsperandoRecompensa => _recompensasEnCurso > 0;

    /// <summary>Raised whenever the prize giver is asked for the prize, so a scene can grant a bundle of its own alongside.</summary>
    public event Action? PremioEntregado;

    /// <summary>Raised when an advert takes the screen, and when it gives it back (or fails to show).</summary>
    public event Action? ShowEmpezado;
    public event Action? ShowTerminado;

    /// <summary>Raised when a show fails; the scene's failure notice listens.</summary>
    public event Action? ShowFallido;

    /// <summary>Raised when a rewarded advertisement is closed before its end; the scene's skip notice listens.</summary>
    public event Action? RecompensaOmitida;

    IAdvertisingService Service => Engine.Services.Advertising;

    // The service may answer after the scene that asked has gone (an interstitial shown as the player leaves a
    // level): the next scene's ads manager asks afresh, so a gone one ignores the answer.

    protected override void Awake() => _instance = this;

    protected override void Start() => Iniciar();

    void Iniciar()
    {
        Engine.Log.Info(string.Format("[AdsManager] Start() - Inicializado: {0}", Service.IsInitialized));
        if (Service.IsInitialized) CargarAnuncios();
        else Service.Initialize(gameId, testMode, this);
    }

    public void CargarAnuncios()
    {
        Engine.Log.Info("[AdsManager] Solicitando carga de anuncios...");
        Service.Load(interstitialPlacementId, this);
        Service.Load(rewardedPlacementId, this);
    }

    /// <summary>Shows an interstitial now; with none loaded the prize is granted and one is loaded again.</summary>
    public void MostrarAnuncio() => MostrarAhora(interstitialPlacementId, rewarded: false);

    /// <summary>Shows a rewarded advertisement now; with none loaded the prize is granted and one is loaded again.</summary>
    public void ShowRewardedVideo() => MostrarAhora(rewardedPlacementId, rewarded: true);

    /// <summary>Shows an interstitial as soon as one is loaded, waiting up to twelve seconds of real time.</summary>
    public void MostrarAnuncioReset() => StartSequence(MostrarConEspera(rewarded: false));

    /// <summary>Shows a rewarded advertisement as soon as one is loaded, waiting up to twelve seconds of real time.</summary>
    public void ShowRewardedVideoReset()
    {
        _recompensasEnCurso++;
        StartSequence(MostrarConEspera(rewarded: true));
    }

    void MostrarAhora(string placement, bool rewarded)
    {
        var ready = rewarded ? rewardedReady : interstitialReady;
        Engine.Log.Info(string.Format(rewarded ? "[AdsManager] ShowRewardedVideo() Ready={0}" : "[AdsManager] MostrarAnuncio() Ready={0}", ready));
        if (ready)
        {
            if (rewarded) rewardedReady = false;
            else interstitialReady = false;
            Service.Show(placement, this);
            return;
        }
        Engine.Log.Warning(rewarded
            ? "[AdsManager] Rewarded NO READY al intentar mostrar directo."
            : "[AdsManager] Interstitial NO READY al intentar mostrar directo.");
        DarPremios(rewarded);
        Service.Load(placement, this);
    }

    IEnumerator MostrarConEspera(bool rewarded)
    {
        if (!Service.IsInitialized) Service.Initialize(gameId, testMode, this);
        var esperado = 0f;
        while (true)
        {
            if (rewarded ? rewardedReady : interstitialReady)
            {
                // The show's answer ends a rewarded request from here on.
                if (rewarded) ShowRewardedVideo();
                else MostrarAnuncio();
                yield break;
            }
            if (esperado >= EsperaMaxima) break;
            yield return null;
            esperado += Time.UnscaledDeltaTime;
        }
        Engine.Log.Info(rewarded
            ? "[AdsManager] Timeout alcanzado en Rewarded. Entregando premio de respaldo."
            : "[AdsManager] Timeout alcanzado. Entregando premio de respaldo.");
        DarPremios(rewarded);
        Service.Load(rewarded ? rewardedPlacementId : interstitialPlacementId, this);
    }

    void DarPremios(bool rewarded)
    {
        repartePremios.Instance?.DarPremios();
        PremioEntregado?.Invoke();
        if (rewarded) TerminarRecompensa();
    }

    void TerminarRecompensa()
    {
        if (_recompensasEnCurso > 0) _recompensasEnCurso--;
    }

    public void OnInitializationComplete()
    {
        if (IsDestroyed) return;
        Engine.Log.Info("[AdsManager] OnInitializationComplete() - SDK Listo.");
        CargarAnuncios();
    }

    public void OnInitializationFailed(AdError error, string message)
    {
        if (IsDestroyed) return;
        Engine.Log.Error(string.Format("[AdsManager] Error inicialización: {0} - {1}", error, message));
        StartSequence(Reintentar());
    }

    IEnumerator Reintentar()
    {
        yield return new WaitForSecondsRealtime(ReintentoInicializacion);
        Iniciar();
    }

    public void OnAdLoaded(string placementId)
    {
        if (IsDestroyed) return;
        Engine.Log.Info("[AdsManager] Anuncio cargado correctamente: " + placementId);
        if (placementId == interstitialPlacementId) interstitialReady = true;
        else if (placementId == rewardedPlacementId) rewardedReady = true;
    }

    public void OnAdFailedToLoad(string placementId, AdError error, string message)
    {
        if (IsDestroyed) return;
        Engine.Log.Warning(string.Format("[AdsManager] LOAD ERROR -> Placement={0} Error={1} Message={2}", placementId, error, message));
        StartSequence(ReintentarCarga(placementId));
    }

    IEnumerator ReintentarCarga(string placementId)
    {
        yield return new WaitForSecondsRealtime(ReintentoCarga);
        if (!Service.IsInitialized) yield break;
        Engine.Log.Info("[AdsManager] Reintentando cargar: " + placementId);
        Service.Load(placementId, this);
    }

    public void OnShowStart(string placementId)
    {
        Engine.Log.Info("[AdsManager] SHOW START -> Placement=" + placementId);
        if (!IsDestroyed) ShowEmpezado?.Invoke();
    }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, AdShowCompletion completion)
    {
        if (IsDestroyed) return;
        Engine.Log.Info(string.Format("[AdsManager] SHOW COMPLETE -> Placement={0} State={1}", placementId, completion));
        var rewarded = placementId == rewardedPlacementId;
        ShowTerminado?.Invoke();
        if (rewarded && completion != AdShowCompletion.Completed)
        {
            TerminarRecompensa();
            RecompensaOmitida?.Invoke();
        }
        else DarPremios(rewarded);
        Service.Load(placementId, this);
    }

    public void OnShowFailure(string placementId, AdError error, string message)
    {
        if (IsDestroyed) return;
        Engine.Log.Error(string.Format("[AdsManager] SHOW ERROR -> Placement={0} Error={1} Message={2}", placementId, error, message));
        ShowTerminado?.Invoke();
        ShowFallido?.Invoke();
        DarPremios(placementId == rewardedPlacementId);
        Service.Load(placementId, this);
    }
}
