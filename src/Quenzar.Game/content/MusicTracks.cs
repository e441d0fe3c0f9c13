using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>Makes every piece of music at start-up, each on its own thread, and registers it under its resource path.</summary>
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
        var clips = new Platform.Audio.AudioClip[songs.Length];
        Parallel.For(0, songs.Length, i => clips[i] = MusicComposer.Render(songs[i]));
        foreach (var clip in clips) resources.Add(clip.Name, clip);
    }
}
