using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// Opens an address with the desktop's own opener ("xdg-open" unless told another), the address passed as its
/// one argument and never through a shell, and only an http or https address. The opener runs on its own; the
/// game neither waits for it nor hears back.
/// </summary>
public sealed class DesktopLinkOpener(string opener = "xdg-open") : ILinkOpener
{
    /// <summary>Where a refused address or an opener that did not start is told; the engine's log once it stands.</summary>
    public Action<string>? Warn { get; set; }

    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var uri))
        {
            Warn?.Invoke($"Not opened: \"{url}\" is not an http or https address.");
            return;
        }
        if (DetachedTool.Start(opener, uri.AbsoluteUri) is { } why)
            Warn?.Invoke($"The address {uri.AbsoluteUri} could not be opened: {opener} did not start ({why}).");
    }
}
