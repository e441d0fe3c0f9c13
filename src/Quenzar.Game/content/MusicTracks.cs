using Quenzar.Game.levels;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// Registers every piece of music under its resource path, each made only when its samples are first wanted (a
/// voice starts it, or the maker started by <see cref="MakeInBackground"/> gets there first), so start-up pays
/// for none of them and at most one is being made at a time.
/// </summary>
internal static class MusicTracks
{
    /// <summary>The worlds' tunes, the first ten levels' first and on to the volcano's; a level file names its own among them.</summary>
    public static readonly string[] LevelPaths = [.. Enumerable.Range(1, 10).Select(n => Tracks.Folder + "nivel_" + n)];

    /// <summary>What a level without a tune of its own shuffles: the first four worlds' tunes, as each later world's belongs to its own levels.</summary>
    public static readonly string[] Shuffled = LevelPaths[..4];

    /// <summary>Every piece of music written out.</summary>
    public static SongPlan[] Songs() =>
    [
        Tracks.Level1(), Tracks.Level2(), Tracks.Level3(), Tracks.Level4(), Tracks.Level5(),
        Tracks.Level6(), Tracks.Level7(), Tracks.Level8(), Tracks.Level9(), Tracks.Level10(),
        Tracks.Boss(), Tracks.Title(), Tracks.GameOver(), Tracks.IntroPanel(),
    ];

    public static void AddTo(ResourceStore resources)
    {
        foreach (var song in Songs())
            resources.Add(song.Name, new AudioClip(song.Name, MusicComposer.LengthOf(song), () => MusicComposer.Render(song).Samples, MusicMix.Rate, 1));
    }

    /// <summary>The process's one maker: the pieces are shared by every engine it runs, and a run without sound starts none.</summary>
    static MusicMaker? _maker;

    /// <summary>
    /// Starts making, one after another on a background thread of low priority, the pieces a player is about to
    /// meet (<see cref="Ahead"/>). Every other world's tune waits for <see cref="MakeSoon"/>: made all at once, the
    /// tunes would hold their samples, a few megabytes each, for worlds a session may never reach.
    /// </summary>
    public static void MakeInBackground(ResourceStore resources, int newestLevel)
    {
        var maker = _maker ??= new MusicMaker();
        // The level's file is read on the maker's thread, out of the way of the window's first picture.
        maker.Want(Ahead(resources, () => Level(newestLevel)));
    }

    /// <summary>The title, the start panel's, the newest open level's tunes, game over and the boss theme, in the order a player meets them.</summary>
    public static IEnumerable<AudioClip> Ahead(ResourceStore resources, Func<LevelData?> newest)
    {
        foreach (var clip in Clips(resources, [Tracks.Folder + "entrada", Tracks.Folder + "cartelInicial"])) yield return clip;
        foreach (var clip in Clips(resources, TunesOf(newest()))) yield return clip;
        foreach (var clip in Clips(resources, [Tracks.Folder + "gameOver", Tracks.Folder + "jefe"])) yield return clip;
    }

    /// <summary>
    /// Makes the tunes of <paramref name="level"/> behind whatever is being made, so they are ready when that
    /// level loads; nothing where no music is made ahead.
    /// </summary>
    public static void MakeSoon(ResourceStore resources, int level)
    {
        if (_maker is { } maker && level <= QuenzarSetup.LevelCount) maker.Want(LevelTunes(resources, level));
    }

    /// <summary>The level's tunes, its file read only as the maker comes to them.</summary>
    static IEnumerable<AudioClip> LevelTunes(ResourceStore resources, int level)
    {
        foreach (var clip in Clips(resources, TunesOf(Level(level)))) yield return clip;
    }

    /// <summary>
    /// The tune the level's file names, or the shuffled ones where it names none; none for a boss fight, whose
    /// theme is always made ahead.
    /// </summary>
    static string[] TunesOf(LevelData? level) =>
        level is null || level.Boss is not null ? [] : level.Music is { } music ? [Tracks.Folder + music] : Shuffled;

    static IEnumerable<AudioClip> Clips(ResourceStore resources, string[] paths) => paths.Select(resources.Load<AudioClip>).OfType<AudioClip>();

    static LevelData? Level(int level)
    {
        try
        {
            return LevelLibrary.Load(level);
        }
        catch (FormatException)
        {
            // The level says what is wrong with its file when it is played.
            return null;
        }
    }
}
