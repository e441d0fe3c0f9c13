/*
 * Records the answers of an advertising service so that tests can compare their content and order.
 * One instance can listen for initialisation, loads and shows together, and all three kinds then
 * share a single list in order of arrival. Failure lines keep the error code but drop the message.
 */
using Quenzar.Platform.Services;

namespace Quenzar.Platform.Tests.Services;

/// <summary>Writes down every advertising callback as a short line, and can act inside one like the game does.</summary>
internal sealed class AdEvents : IAdInitializationListener, IAdLoadListener, IAdShowListener
{
    public List<string> Lines { get; } = [];

    public Action? OnComplete { get; set; }

    public void OnInitializationComplete()
    {
        Lines.Add("initialised");
        OnComplete?.Invoke();
    }

    public void OnInitializationFailed(AdError error, string message) => Lines.Add($"initialisation failed {error}");
    public void OnAdLoaded(string placementId) => Lines.Add($"loaded {placementId}");
    public void OnAdFailedToLoad(string placementId, AdError error, string message) => Lines.Add($"load failed {placementId} {error}");
    public void OnShowStart(string placementId) => Lines.Add($"start {placementId}");
    public void OnShowClick(string placementId) => Lines.Add($"click {placementId}");
    public void OnShowComplete(string placementId, AdShowCompletion completion) => Lines.Add($"complete {placementId} {completion}");
    public void OnShowFailure(string placementId, AdError error, string message) => Lines.Add($"show failed {placementId} {error}");

    /// <summary>
    /// Copies before clearing, because the list is reused for later callbacks; handing out the list
    /// itself would return it empty.
    /// </summary>
    public List<string> Take()
    {
        var taken = new List<string>(Lines);
        Lines.Clear();
        return taken;
    }
}
