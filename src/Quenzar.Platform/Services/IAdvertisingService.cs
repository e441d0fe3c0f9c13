namespace Quenzar.Platform.Services;

/// <summary>
/// Full-screen advertisements by placement (interstitial and rewarded). The game initialises once,
/// keeps one advertisement of each placement loaded, and shows one when it offers a prize or paces an
/// interstitial. Scene loads hold back activation while <see cref="IsShowing"/> is true.
/// </summary>
public interface IAdvertisingService : IPolledService
{
    /// <summary>True once initialisation has completed.</summary>
    bool IsInitialized { get; }

    /// <summary>True while an advertisement covers the screen, from its show start to its end.</summary>
    bool IsShowing { get; }

    /// <param name="gameId">The game's identifier with the service (a setting).</param>
    /// <param name="testMode">Ask for test advertisements, which pay nobody.</param>
    void Initialize(string gameId, bool testMode, IAdInitializationListener listener);

    void Load(string placementId, IAdLoadListener listener);

    /// <summary>Shows a loaded advertisement of the placement; each show uses up that load.</summary>
    void Show(string placementId, IAdShowListener listener);
}
