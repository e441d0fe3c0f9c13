namespace Quenzar.Platform.Services;

/// <summary>
/// Events of <see cref="IAdvertisingService.Show"/>, delivered from <see cref="IPolledService.Poll"/>:
/// start, any clicks, then exactly one of complete or failure.
/// </summary>
public interface IAdShowListener
{
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, AdShowCompletion completion);
    void OnShowFailure(string placementId, AdError error, string message);
}
