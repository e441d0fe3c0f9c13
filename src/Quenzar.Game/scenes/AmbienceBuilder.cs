using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The level's tune and the light its backdrop is seen in, both by name.</summary>
internal sealed class AmbienceBuilder : ILevelPart
{
    /// <summary>The backdrop's named lights: the picture is the same sky and city, tinted.</summary>
    static readonly Dictionary<string, Color> Backdrops = new(StringComparer.Ordinal)
    {
        ["neon"] = Color.White,
        ["dusk"] = new(1f, 0.78f, 0.62f),
        ["abyss"] = new(0.55f, 0.85f, 1f),
        ["ember"] = new(1f, 0.55f, 0.5f),
        ["jade"] = new(0.6f, 1f, 0.7f),
        ["garden"] = new(0.7f, 1f, 0.6f),
        ["sea"] = new(0.45f, 0.8f, 1f),
        ["desert"] = new(1f, 0.85f, 0.55f),
        ["ice"] = new(0.8f, 0.95f, 1f),
        ["cosmos"] = new(0.75f, 0.65f, 1f),
        ["volcano"] = new(1f, 0.45f, 0.35f),
    };

    public string? Check(LevelData d)
    {
        if (d.Backdrop is { } backdrop && !Backdrops.ContainsKey(backdrop))
            return $"the backdrop '{backdrop}' is not one of {string.Join(", ", Backdrops.Keys)}";
        if (d.Music is { } music && !MusicTracks.LevelPaths.Contains(Tracks.Folder + music))
            return $"the music '{music}' is not one of {string.Join(", ", MusicTracks.LevelPaths.Select(p => p[Tracks.Folder.Length..]))}";
        return null;
    }

    public void Build(LevelStage stage)
    {
        if (stage.Data.Backdrop is { } backdrop) stage.Backdrop.Color = Backdrops[backdrop];
        // The level's own tune plays on and on in place of the shuffled playlist.
        if (stage.Data.Music is { } music) stage.Music.pistasMusicales = [stage.Engine.Resources.Load<AudioClip>(Tracks.Folder + music)];
    }
}
