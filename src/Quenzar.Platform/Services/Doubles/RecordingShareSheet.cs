namespace Quenzar.Platform.Services.Doubles;

/// <summary>A share sheet that opens nothing and keeps each share handed to it, for tests and the headless game.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    readonly List<ShareRequest> _shares = [];
    List<string> _files = [];
    string _subject = "";
    string _text = "";

    public IReadOnlyList<ShareRequest> Shares => _shares;

    public void AddFile(string path) => _files.Add(path);
    public void SetSubject(string subject) => _subject = subject;
    public void SetText(string text) => _text = text;

    public void Open()
    {
        _shares.Add(new ShareRequest(_files, _subject, _text));
        _files = [];
        _subject = "";
        _text = "";
    }
}
