namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A picture downloader without a network: answers come from <see cref="Poll"/>, with the bytes or error
/// set for the address, and for any other address a failure with <see cref="DefaultError"/>.
/// </summary>
public sealed class ScriptedPictureDownloader : IPictureDownloader
{
    readonly Queue<(PictureRequest Request, Action<PictureDownloadResult> OnDone)> _pending = new();
    readonly Dictionary<string, PictureDownloadResult> _responses = new(StringComparer.Ordinal);
    readonly List<PictureRequest> _requests = [];

    public string DefaultError { get; set; } = "Cannot connect to destination host";

    public IReadOnlyList<PictureRequest> Requests => _requests;

    public void SetResponse(string url, byte[] bytes) => _responses[url] = PictureDownloadResult.Success(bytes);
    public void SetFailure(string url, string error) => _responses[url] = PictureDownloadResult.Failure(error);

    public void Download(PictureRequest request, Action<PictureDownloadResult> onDone)
    {
        _requests.Add(request);
        _pending.Enqueue((request, onDone));
    }

    public void Poll()
    {
        for (int count = _pending.Count; count > 0; count--)
        {
            var (request, onDone) = _pending.Dequeue();
            onDone(_responses.TryGetValue(request.Url, out var result) ? result : PictureDownloadResult.Failure(DefaultError));
        }
    }
}
