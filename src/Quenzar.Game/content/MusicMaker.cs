using System.Collections.Concurrent;
using Quenzar.Platform.Audio;

namespace Quenzar.Game.content;

/// <summary>
/// Makes pieces of music one after another on one background thread of low priority, in the order they are
/// asked for, so a piece asked for a little ahead is ready when a voice first wants it. A piece already made, or
/// already in a host's sound buffer, is not made again.
/// </summary>
internal sealed class MusicMaker : IDisposable
{
    readonly BlockingCollection<IEnumerable<AudioClip>> _wanted = new();

    public MusicMaker() => new Thread(Make) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "music" }.Start();

    /// <summary>
    /// Asks for pieces in turn. They are named as the maker comes to them, on its own thread, so naming them may
    /// take a while (reading a level's file) without holding up whoever asked.
    /// </summary>
    public void Want(IEnumerable<AudioClip> clips) => _wanted.Add(clips);

    /// <summary>Asks for nothing more: the thread ends once what was asked for is made.</summary>
    public void Dispose() => _wanted.CompleteAdding();

    // A piece the host has buffered has let its samples go: making them again would only hold them twice.
    static bool Done(AudioClip clip) => clip.IsMade || clip.HostBuffer is not null;

    void Make()
    {
        foreach (var clips in _wanted.GetConsumingEnumerable())
        {
            foreach (var clip in clips)
                if (!Done(clip)) _ = clip.Samples;
            // Each piece leaves its working buses behind; the memory goes back to the system whenever the maker
            // has nothing left to do.
            if (_wanted.Count == 0) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        _wanted.Dispose();
    }
}
