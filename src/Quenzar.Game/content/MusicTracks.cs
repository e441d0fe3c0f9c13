using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// Registers every piece of music under its resource path, each made only when its samples are first wanted (a
/// voice starts it, or <see cref="MakeInBackground"/> gets there first), so start-up pays for none of them and
/// at most one is being made at a time.
/// </summary>
internal static class MusicTracks
{
    public static readonly string[] LevelPaths =
        [Tracks.Folder + "nivel_1", Tracks.Folder + "nivel_2", Tracks.Folder + "nivel_3", Tracks.Folder + "nivel_4"];

    public static void AddTo(ResourceStore resources)
    {
        SongPlan[] songs =
        [
            Tracks.Level1(), Tracks.Level2(), Tracks.Level3(), Tracks.Level4(),
            Tracks.Boss(), Tracks.Title(), Tracks.GameOver(), Tracks.IntroPanel(),
        ];
        foreach (var song in songs)
            resources.Add(song.Name, new Platform.Audio.AudioClip(song.Name, MusicComposer.LengthOf(song), () => MusicComposer.Render(song).Samples, MusicMix.Rate, 1));
    }

    /// <summary>
    /// Makes every piece of music not yet made, one after another on a background thread of low priority, in the
    /// order a player meets them (the title first), so the first play of each rarely has to wait.
    /// </summary>
    public static void MakeInBackground(Platform.Resources.ResourceStore resources)
    {
        var clips = new List<Platform.Audio.AudioClip>();
        foreach (var path in (string[])[Tracks.Folder + "entrada", Tracks.Folder + "cartelInicial", .. LevelPaths, Tracks.Folder + "gameOver", Tracks.Folder + "jefe"])
            if (resources.Load<Platform.Audio.AudioClip>(path) is { IsMade: false } clip) clips.Add(clip);
        foreach (var path in resources.Paths)
            if (path.StartsWith(Tracks.Folder, StringComparison.Ordinal) && resources.Load<Platform.Audio.AudioClip>(path) is { IsMade: false } clip && !clips.Contains(clip))
                clips.Add(clip);
        var maker = new Thread(() =>
        {
            foreach (var clip in clips) _ = clip.Samples;
            // Each piece leaves its working buses behind; the memory goes back to the system once, when all are made.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "music" };
        maker.Start();
    }
}
