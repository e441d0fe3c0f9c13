namespace Quenzar.Platform.Services;

/// <summary>Answers to <see cref="IAdvertisingService.Load"/>, delivered from <see cref="IPolledService.Poll"/>.</summary>
public interface IAdLoadListener
{
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, AdError error, string message);
}
