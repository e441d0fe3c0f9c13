namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// Share notices without a desktop: nothing is told unless a test tells it (<see cref="Tell"/>, delivered at the
/// next <see cref="Poll"/>), and each folder the game asks to open is kept.
/// </summary>
public sealed class RecordingShareNotices : IShareNotices
{
    readonly Queue<SharedPicture> _pending = new();
    readonly List<string> _openedFolders = [];

    public event Action<SharedPicture>? Shared;

    /// <summary>The files whose folders were asked for, in order.</summary>
    public IReadOnlyList<string> OpenedFolders => _openedFolders;

    public void Tell(SharedPicture picture) => _pending.Enqueue(picture);

    public void OpenFolder(string file) => _openedFolders.Add(file);

    public void Poll()
    {
        for (int count = _pending.Count; count > 0; count--) Shared?.Invoke(_pending.Dequeue());
    }
}
