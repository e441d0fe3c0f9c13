using System.Collections.Concurrent;
using System.Net;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// Fetches a menu's remote picture over HTTP on a thread of the pool. Whatever a server sends is held to account: the
/// whole exchange within the request's time, at most <see cref="MaxBytes"/> read, at most <see cref="MaxRedirects"/>
/// redirects and each to an http or https address, and the bytes kept only when they are a PNG or JPEG of a sane
/// size that decodes. Every failure is a failed result with a short reason; answers wait for <see cref="Poll"/>.
/// </summary>
public sealed class HttpPictureDownloader : IPictureDownloader
{
    public const int MaxBytes = 4 * 1024 * 1024;
    public const int MaxRedirects = 5;

    readonly ConcurrentQueue<(Action<PictureDownloadResult> OnDone, PictureDownloadResult Result)> _arrived = new();

    public void Download(PictureRequest request, Action<PictureDownloadResult> onDone)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(onDone);
        _ = Task.Run(async () => _arrived.Enqueue((onDone, await Fetch(request))));
    }

    public void Poll()
    {
        while (_arrived.TryDequeue(out var arrived)) arrived.OnDone(arrived.Result);
    }

    static async Task<PictureDownloadResult> Fetch(PictureRequest request)
    {
        CancellationTokenSource? limit = null;
        try
        {
            limit = new CancellationTokenSource(request.Timeout);
            return await FetchWithin(request, limit.Token);
        }
        catch (OperationCanceledException) when (limit?.IsCancellationRequested == true)
        {
            return PictureDownloadResult.Failure($"no whole answer within {request.Timeout.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException e)
        {
            return PictureDownloadResult.Failure(e.Message);
        }
        // A task that threw would never answer, and the game would wait for the picture for ever.
        catch (Exception e)
        {
            return PictureDownloadResult.Failure($"{e.GetType().Name}: {e.Message}");
        }
        finally
        {
            limit?.Dispose();
        }
    }

    static async Task<PictureDownloadResult> FetchWithin(PictureRequest request, CancellationToken token)
    {
        if (!WebAddress.TryParse(request.Url, out var address))
            return PictureDownloadResult.Failure("the address is not an http or https one");
        for (var redirects = 0; ; redirects++)
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            if (request.HeaderName is { } name && !message.Headers.TryAddWithoutValidation(name, request.HeaderValue))
                return PictureDownloadResult.Failure($"the header {name} cannot be sent");
            message.Headers.Accept.ParseAdd("image/png, image/jpeg");
            using var response = await DesktopHttp.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            if (IsRedirect(response.StatusCode))
            {
                if (redirects == MaxRedirects) return PictureDownloadResult.Failure($"more than {MaxRedirects} redirects");
                if (response.Headers.Location is not { } location)
                    return PictureDownloadResult.Failure($"a redirect ({(int)response.StatusCode}) to no address");
                var next = location.IsAbsoluteUri ? location : new Uri(address, location);
                if (!WebAddress.Is(next.AbsoluteUri))
                    return PictureDownloadResult.Failure($"a redirect to a {next.Scheme}: address, not http or https");
                address = next;
                continue;
            }
            if (!response.IsSuccessStatusCode)
                return PictureDownloadResult.Failure($"the server answered {(int)response.StatusCode} ({response.StatusCode})");
            if (response.Content.Headers.ContentLength > MaxBytes) return TooLarge();
            var bytes = await ReadAtMost(response.Content, token);
            if (bytes is null) return TooLarge();
            if (!EncodedPicture.TryRead(bytes, out _, out var problem)) return PictureDownloadResult.Failure(problem);
            if (!Decodes(bytes)) return PictureDownloadResult.Failure("the picture's data is damaged");
            return PictureDownloadResult.Success(bytes);
        }
    }

    static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    static PictureDownloadResult TooLarge() => PictureDownloadResult.Failure($"the answer is larger than {MaxBytes / (1024 * 1024)} MiB");

    /// <summary>The body, or null as soon as it runs past <see cref="MaxBytes"/>, whatever its length said.</summary>
    static async Task<byte[]?> ReadAtMost(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, token)) > 0)
        {
            if (body.Length + read > MaxBytes) return null;
            body.Write(chunk, 0, read);
        }
        return body.ToArray();
    }

    /// <summary>
    /// Whether the whole picture decodes, here off the main thread, so a file whose header reads but whose data is
    /// damaged leaves the menu its own card instead of a blank.
    /// </summary>
    static bool Decodes(byte[] bytes)
    {
        try
        {
            StbImageSharp.ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return true;
        }
        // The decoder says a broken file in more ways than one; any of them means it does not decode.
        catch (Exception)
        {
            return false;
        }
    }
}
