/*
 * Runs HttpPictureDownloader against a RawHttpServer on the loopback address, where each test
 * scripts the answer in a handler. Fetch turns the callback-based download into a plain call: it
 * starts one request, then polls on the test's thread until the callback has stored a result. The
 * tests judge that result by Succeeded, Bytes and Error, and some also read the server's recorded
 * Requests. For bad answers, the Faults table pairs a case name with a piece of the expected
 * error, and the theory's handler switches on the same name to choose the bytes it sends.
 */
using System.Diagnostics;
using Quenzar.Desktop.Services;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Tests.Services;

/// <summary>The desktop's picture download against a server on this machine that answers well, badly, slowly or not at all.</summary>
public sealed class HttpPictureDownloaderTests
{
    /// <summary>
    /// Longer than the download timeouts used here (5 s by default, 1 s in the slow test), so the
    /// downloader can report its own timeout before Fetch gives up and fails the test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // An 8 × 8 green JPEG.
    static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYUGBIUFRT/" +
        "2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wAARCAAIAAgDAREAAhEBAxEB/8QAFAAB" +
        "AAAAAAAAAAAAAAAAAAAAA//EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAVAQEBAAAAAAAAAAAAAAAAAAAHCP/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhED" +
        "EQA/AFDiRH//2Q==");

    static byte[] Png(int width, int height) => PngEncoder.Encode(new RgbImage(width, height));

    /// <summary>A PNG whose header reads but whose compressed rows are noise.</summary>
    static byte[] DamagedPng()
    {
        var bytes = Png(16, 16);
        // The IDAT chunk's data starts past the signature, the IHDR chunk and the IDAT chunk's length and type.
        for (var i = 8 + 25 + 8; i < bytes.Length - 12 - 4; i++) bytes[i] = (byte)(i * 37);
        // The last 16 bytes stay as encoded, the IDAT chunk's 4-byte CRC and the 12-byte IEND
        // chunk, so chunk lengths and types still read. The first overwritten byte is at 41: 41 ×
        // 37 = 1517, which the cast cuts to 237 (0xED). Its low four bits are 13, where a zlib
        // stream needs 8 for deflate.
        return bytes;
    }

    /// <summary>Downloads, then polls on this thread until the answer comes, as the frame loop would.</summary>
    static (PictureDownloadResult Result, int Thread) Fetch(string url, TimeSpan? timeout = null)
    {
        var downloader = new HttpPictureDownloader();
        PictureDownloadResult? result = null;
        var thread = 0;
        downloader.Download(new PictureRequest(url, timeout ?? TimeSpan.FromSeconds(5), "User-Agent", "Quenzar-test/1.0"), r =>
        {
            result = r;
            thread = Environment.CurrentManagedThreadId;
        });
        var clock = Stopwatch.StartNew();
        // Bounded by Patience, so a callback that never comes fails the assertion below rather
        // than hanging the run.
        while (result is null && clock.Elapsed < Patience)
        {
            Thread.Sleep(10);
            downloader.Poll();
        }
        Assert.True(result is not null, $"no answer from {url} within {Patience.TotalSeconds} s");
        return (result, thread);
    }

    [Fact]
    public void A_picture_arrives_whole_through_the_poll_on_the_polling_thread_asked_for_with_the_request_s_header()
    {
        var png = Png(64, 32);
        using var server = new RawHttpServer((_, stream, _) => RawHttpServer.Answer(stream, 200, png));

        var (result, thread) = Fetch(server.Address("/news.png"));

        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(png, result.Bytes);
        // Nothing in this test awaits, so this is still the thread that called Poll in Fetch; a
        // callback run on a pool thread would record another id.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        var request = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/news.png", "Quenzar-test/1.0"), (request.Method, request.Path, request.Headers["user-agent"]));
    }

    [Fact]
    public void A_JPEG_is_taken_as_well()
    {
        using var server = new RawHttpServer((_, stream, _) => RawHttpServer.Answer(stream, 200, Jpeg, "image/jpeg"));

        var (result, _) = Fetch(server.Address("/news.jpg"));

        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(Jpeg, result.Bytes);
    }

    [Fact]
    public void A_redirect_to_a_relative_address_is_followed_by_hand()
    {
        var png = Png(8, 8);
        using var server = new RawHttpServer((request, stream, _) => request.Path == "/old.png"
            ? RawHttpServer.Redirect(stream, "/pictures/new.png", 301)
            : RawHttpServer.Answer(stream, 200, png));

        var (result, _) = Fetch(server.Address("/old.png"));

        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(["/old.png", "/pictures/new.png"], server.Requests.Select(r => r.Path));
    }

    /// <summary>Answers a server gives that must each end in a failed result, and the reason given.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no picture", "not a PNG or JPEG picture" },
        { "a damaged picture", "the picture's data is damaged" },
        { "a picture too large to show", "a picture of 4000 x 16 pixels" },
        { "a length past the cap", "the answer is larger than 4 MiB" },
        { "a body past the cap without a length", "the answer is larger than 4 MiB" },
        { "not found", "the server answered 404 (NotFound)" },
        { "a redirect to ftp", "a redirect to a ftp: address, not http or https" },
        { "a redirect to a file", "a redirect to a file: address, not http or https" },
        { "endless redirects", "more than 5 redirects" },
        { "a redirect to nowhere", "a redirect (302) to no address" },
        { "garbage for a status line", "" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Every_bad_answer_is_a_failed_result_with_its_reason(string answer, string reason)
    {
        using var server = new RawHttpServer(async (request, stream, stop) =>
        {
            switch (answer)
            {
                case "no picture":
                    await RawHttpServer.Answer(stream, 200, "<html><body>Not here</body></html>"u8.ToArray(), "text/html");
                    break;
                case "a damaged picture":
                    await RawHttpServer.Answer(stream, 200, DamagedPng());
                    break;
                case "a picture too large to show":
                    // Its header claims the size; the few bytes behind it are never decoded.
                    var wide = Png(1, 16);
                    // Bytes 16 to 19 are the IHDR width, big-endian, after the 8-byte signature
                    // and the chunk's length and type. 0x00000FA0 is 4000; the height of 16 stays,
                    // which gives the 4000 x 16 in the expected reason.
                    wide[16] = 0; wide[17] = 0; wide[18] = 0x0F; wide[19] = 0xA0;
                    await RawHttpServer.Answer(stream, 200, wide);
                    break;
                case "a length past the cap":
                    // No body follows, so only the announced length, one byte over the cap, can
                    // bring the expected reason.
                    await RawHttpServer.Write(stream, $"HTTP/1.1 200 OK\nContent-Type: image/png\nContent-Length: {HttpPictureDownloader.MaxBytes + 1}\n");
                    break;
                case "a body past the cap without a length":
                    await RawHttpServer.Write(stream, "HTTP/1.1 200 OK\nContent-Type: image/png\nConnection: close\n", Png(4, 4));
                    var filler = new byte[64 * 1024];
                    // Without a Content-Length the size shows only as bytes arrive. At a cap of 4
                    // MiB the loop writes 65 blocks of 64 KiB, which passes it. If the client
                    // hangs up midway the write throws, and the server's Serve absorbs that.
                    for (var sent = 0; sent <= HttpPictureDownloader.MaxBytes; sent += filler.Length) await stream.WriteAsync(filler, stop);
                    break;
                case "not found":
                    await RawHttpServer.Answer(stream, 404, "gone"u8.ToArray(), "text/plain");
                    break;
                case "a redirect to ftp":
                    await RawHttpServer.Redirect(stream, "ftp://127.0.0.1/news.png");
                    break;
                case "a redirect to a file":
                    await RawHttpServer.Redirect(stream, "file:///etc/passwd");
                    break;
                case "endless redirects":
                    // Each hop has a new path (/news.png, /news.pngx, /news.pngxx), so no address
                    // repeats and the chain has to be ended by a count of hops.
                    await RawHttpServer.Redirect(stream, request.Path + "x");
                    break;
                case "a redirect to nowhere":
                    await RawHttpServer.Write(stream, "HTTP/1.1 302 Found\nContent-Length: 0\n");
                    break;
                case "garbage for a status line":
                    await RawHttpServer.Write(stream, "\u0001\u0002 nonsense \u00ff\n\n");
                    break;
            }
        });

        var (result, _) = Fetch(server.Address("/news.png"));

        Assert.False(result.Succeeded);
        Assert.Empty(result.Bytes);
        Assert.NotEmpty(result.Error);
        Assert.Contains(reason, result.Error);
        // The first request plus one for each redirect followed: with a limit of 5 that is six
        // requests, and the sixth answer's redirect is refused.
        if (answer == "endless redirects") Assert.Equal(1 + HttpPictureDownloader.MaxRedirects, server.Requests.Count);
    }

    [Fact]
    public void An_answer_still_coming_when_the_time_is_up_fails()
    {
        using var server = new RawHttpServer(async (_, stream, stop) =>
        {
            // The head at once, then the body a byte now and then, as a stalled server sends it.
            await RawHttpServer.Write(stream, "HTTP/1.1 200 OK\nContent-Type: image/png\nContent-Length: 1000\n");
            // A whole body would take 1000 × 200 ms = 200 s. A byte arrives about every 200 ms, so
            // the connection is not idle for the full second, and the limit has to cover the whole
            // answer, not the gap between reads.
            for (var i = 0; i < 1000; i++)
            {
                await stream.WriteAsync(new byte[] { 0x89 }, stop);
                await Task.Delay(200, stop);
            }
        });

        var (result, _) = Fetch(server.Address("/slow.png"), TimeSpan.FromSeconds(1));

        Assert.False(result.Succeeded);
        Assert.Equal("no whole answer within 1 s", result.Error);
    }

    [Theory]
    [InlineData("closed port")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void An_address_that_cannot_be_asked_fails_without_an_exception(string url)
    {
        // Attribute arguments must be constants, while a closed port is known only at run time, so
        // the row holds a marker that is swapped here.
        if (url == "closed port") url = $"http://127.0.0.1:{RawHttpServer.ClosedPort()}/news.png";

        var (result, _) = Fetch(url);

        Assert.False(result.Succeeded);
        Assert.NotEmpty(result.Error);
    }
}
