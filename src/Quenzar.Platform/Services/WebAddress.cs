namespace Quenzar.Platform.Services;

/// <summary>What a link may open: an absolute http or https address, nothing that would run or read on this machine.</summary>
public static class WebAddress
{
    public static bool TryParse(string? address, out Uri uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri!) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static bool Is(string? address) => TryParse(address, out _);
}
