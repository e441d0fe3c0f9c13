namespace Quenzar.Platform.Services.Doubles;

/// <summary>A link opener that opens nothing and keeps each address, for tests and the headless game.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    readonly List<string> _opened = [];

    public IReadOnlyList<string> OpenedUrls => _opened;

    public void Open(string url) => _opened.Add(url);
}
