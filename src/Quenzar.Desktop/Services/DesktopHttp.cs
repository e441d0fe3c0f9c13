namespace Quenzar.Desktop.Services;

/// <summary>
/// The program's one HTTP client, shared by the picture download and the reachability check so connections are
/// pooled and sockets not left behind. It follows no redirect itself (the picture download checks each hop), keeps
/// no cookies, and times nothing out on its own: each request brings its own time limit.
/// </summary>
static class DesktopHttp
{
    public static HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        // A pooled connection is let go now and then, so a changed address of a host is seen.
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
}
