using Quenzar.Platform.Core;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>Makes the game's pictures and sounds and registers them under their resource names.</summary>
public static class GameContent
{
    // Pictures and sounds are data that nothing changes once made (a host keeps its own handles beside them and
    // checks they belong to its device), so they are made once a process and shared by every engine it runs.
    static readonly Lazy<ResourceStore> Made = new(MadeOrKept, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>What an earlier start of this build kept, with what is made when wanted; else everything made now, and kept.</summary>
    static ResourceStore MadeOrKept()
    {
        if (CacheFolder is not { } folder) return Make();
        if (ReadKept(ContentCache.FileIn(folder)) is { } kept) return kept;
        var made = Make();
        ContentCache.Write(folder, made);
        return made;
    }

    /// <summary>
    /// What a start of this build kept in the file, with the music and the later worlds' pictures, never kept, to
    /// be made when first wanted; null when the file holds no whole content of this build.
    /// </summary>
    internal static ResourceStore? ReadKept(string file)
    {
        var kept = new ResourceStore();
        if (!ContentCache.TryRead(file, kept)) return null;
        MusicTracks.AddTo(kept);
        WorldBackdrops.AddTo(kept);
        return kept;
    }

    /// <summary>
    /// A folder where what is made is kept for the next start of the same build (the user's cache folder); null,
    /// as in tests, makes everything every time. Set before anything is made.
    /// </summary>
    public static string? CacheFolder { get; set; }

    /// <summary>Starts making everything on another thread, so a window can open meanwhile; <see cref="Register"/> waits for it.</summary>
    public static void StartMaking() => ThreadPool.QueueUserWorkItem(static _ => _ = Made.Value);

    public static void Register(Engine engine)
    {
        var made = Made.Value;
        foreach (var path in made.Paths) engine.Resources.Add(path, made.Load<object>(path)!);
    }

    /// <summary>
    /// Makes the music a player is about to hear on a background thread, the newest open level's tune among it,
    /// so a window's first play of each piece rarely waits for it.
    /// </summary>
    public static void MakeMusicInBackground(Engine engine) =>
        MusicTracks.MakeInBackground(engine.Resources, levels.LevelStart.Newest(engine.Store));

    /// <summary>Makes every resource afresh.</summary>
    internal static ResourceStore Make()
    {
        // The groups share nothing and draw their noise from their own fixed seeds, so they can be made side
        // by side without changing a byte; each fills its own store, merged here on the calling thread.
        var paddles = new ResourceStore();
        var balls = new ResourceStore();
        var field = new ResourceStore();
        var panels = new ResourceStore();
        var bricks = new ResourceStore();
        var capsules = new ResourceStore();
        var weapons = new ResourceStore();
        var sounds = new ResourceStore();
        var hazardSounds = new ResourceStore();
        var creatureSounds = new ResourceStore();
        var music = new ResourceStore();
        var menus = new ResourceStore();
        var panelSounds = new ResourceStore();
        var enemies = new ResourceStore();
        var mechanisms = new ResourceStore();
        var bosses = new ResourceStore();
        var story = new ResourceStore();
        var bossSounds = new ResourceStore();
        var worlds = new ResourceStore();
        var overlays = new ResourceStore();
        Parallel.Invoke(
            () => PaddleArt.AddTo(paddles),
            () => BallArt.AddTo(balls),
            () => FieldArt.AddTo(field),
            () => PanelArt.AddTo(panels),
            () => BrickArt.AddTo(bricks),
            () => CapsuleArt.AddTo(capsules),
            () => WeaponArt.AddTo(weapons),
            () => EffectSounds.AddTo(sounds),
            () => HazardSounds.AddTo(hazardSounds),
            () => CreatureSounds.AddTo(creatureSounds),
            () => MusicTracks.AddTo(music),
            () => MenuArt.AddTo(menus),
            () => PanelSounds.AddTo(panelSounds),
            () => EnemyArt.AddTo(enemies),
            () => MechanismArt.AddTo(mechanisms),
            () => BossArt.AddTo(bosses),
            () => StoryArt.AddTo(story),
            () => BossSounds.AddTo(bossSounds),
            () => WorldBackdrops.AddTo(worlds),
            () => OverlayArt.AddTo(overlays));
        var all = new ResourceStore();
        foreach (var group in new[] { paddles, balls, field, panels, bricks, capsules, weapons, sounds, hazardSounds, creatureSounds, music, menus, panelSounds, enemies, mechanisms, bosses, story, bossSounds, worlds, overlays })
            foreach (var path in group.Paths)
                all.Add(path, group.Load<object>(path)!);
        return all;
    }
}
