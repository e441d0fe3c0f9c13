namespace Quenzar.Platform.Services;

/// <summary>An HTTP GET of a picture. Some image hosts refuse clients without a browser-like User-Agent, hence the one optional header.</summary>
public sealed record PictureRequest(string Url, TimeSpan Timeout, string? HeaderName = null, string? HeaderValue = null);
