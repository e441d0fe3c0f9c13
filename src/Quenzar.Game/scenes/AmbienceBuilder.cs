using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The level's tune and its backdrop, a picture in a light, both by name.</summary>
internal sealed class AmbienceBuilder : ILevelPart
{
    /// <summary>
    /// The backdrops by name, each a picture and the light it is seen in: the early worlds share the sky and city
    /// in lights of their own, the later ones have pictures of their own.
    /// </summary>
    static readonly Dictionary<string, Look> Backdrops = new(StringComparer.Ordinal)
    {
        ["neon"] = new(City, Color.White),
        ["dusk"] = new(City, new(1f, 0.78f, 0.62f)),
        ["abyss"] = new(City, new(0.55f, 0.85f, 1f)),
        ["ember"] = new(City, new(1f, 0.55f, 0.5f)),
        ["jade"] = new(City, new(0.6f, 1f, 0.7f)),
        ["garden"] = new(WorldBackdrops.Garden, Color.White),
        ["sea"] = new(WorldBackdrops.Sea, Color.White),
        ["desert"] = new(WorldBackdrops.Desert, Color.White),
        ["ice"] = new(WorldBackdrops.Ice, Color.White),
        ["cosmos"] = new(WorldBackdrops.Cosmos, Color.White),
        ["volcano"] = new(WorldBackdrops.Volcano, Color.White),
    };

    const string City = "background_level";

    readonly record struct Look(string Picture, Color Tint);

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
        if (stage.Data.Backdrop is { } backdrop)
        {
            var look = Backdrops[backdrop];
            stage.Backdrop.Sprite = stage.Engine.Resources.Load<Sprite>(look.Picture);
            stage.Backdrop.Color = look.Tint;
        }
        // The level's own tune plays on and on in place of the shuffled playlist.
        if (stage.Data.Music is { } music) stage.Music.pistasMusicales = [stage.Engine.Resources.Load<AudioClip>(Tracks.Folder + music)];
    }
}
