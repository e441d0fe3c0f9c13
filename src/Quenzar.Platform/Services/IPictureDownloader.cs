namespace Quenzar.Platform.Services;

/// <summary>
/// Fetches a remote picture for a menu, which keeps a local fallback until it arrives. Failures and
/// timeouts come back as a failed result, never as an exception.
/// </summary>
public interface IPictureDownloader : IPolledService
{
    /// <summary>Starts the request; <paramref name="onDone"/> runs once, from <see cref="IPolledService.Poll"/>.</summary>
    void Download(PictureRequest request, Action<PictureDownloadResult> onDone);
}
