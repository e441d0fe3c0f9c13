using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Game.bosses;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Scenes;
using Xunit.Abstractions;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The later worlds' pictures: a level names its world and shows that world's picture, each picture keeps dark
/// and calm where the bricks are, and none is painted before a level wants it.
/// </summary>
public sealed class WorldBackdropTests(RegisteredContent content, ITestOutputHelper output) : IClassFixture<RegisteredContent>
{
    const string City = "background_level";
    const string Scene = "nivelMundo";

    static readonly string[] Pictures =
        [WorldBackdrops.Garden, WorldBackdrops.Sea, WorldBackdrops.Desert, WorldBackdrops.Ice, WorldBackdrops.Cosmos, WorldBackdrops.Volcano];

    public static TheoryData<string> Worlds => new(Pictures);

    /// <summary>Each backdrop name, the picture a level with it shows, and whether that picture is seen in its own colours.</summary>
    public static TheoryData<string, string, bool> Backdrops => new()
    {
        { "garden", WorldBackdrops.Garden, true },
        { "sea", WorldBackdrops.Sea, true },
        { "desert", WorldBackdrops.Desert, true },
        { "ice", WorldBackdrops.Ice, true },
        { "cosmos", WorldBackdrops.Cosmos, true },
        { "volcano", WorldBackdrops.Volcano, true },
        { "neon", City, true },
        { "ember", City, false },
        { "jade", City, false },
    };

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void A_level_shows_the_picture_its_backdrop_names_in_its_light(string backdrop, string picture, bool ownColours)
    {
        using var engine = Level(() => LevelFile.Parse($$"""{ "bricks": { "rows": ["1111"] }, "backdrop": "{{backdrop}}" }""", "level41.json"));
        var shown = engine.Find("canvasBackground/fondo")!.GetComponent<SpriteRenderer>()!;
        Assert.Same(content.Resources.Load<Sprite>(picture), shown.Sprite);
        Assert.Equal(ownColours, shown.Color == Color.White);
    }

    /// <summary>The boss's red and gold lights are copies of the level's backdrop, so they must copy the world's picture.</summary>
    [Fact]
    public void A_boss_fight_in_a_later_world_flashes_red_and_gold_over_that_world_s_picture()
    {
        using var engine = Level(() => LevelLibrary.Load(60) with { Backdrop = "desert" }, level: 60);
        var desert = content.Resources.Load<Sprite>(WorldBackdrops.Desert);
        var boss = Assert.Single(engine.FindAllComponents<boss1cuerpo>());
        foreach (var backdrop in new[] { engine.Find("canvasBackground/fondo"), boss.Background_rojo, boss.Background_amarillo })
            Assert.Same(desert, backdrop!.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_world_picture_covers_the_field_like_the_city_opaque_and_dark_behind_the_bricks(string path)
    {
        var picture = content.Resources.Load<Sprite>(path)!;
        var city = content.Resources.Load<Sprite>(City)!;
        Assert.Equal(city.WorldSize, picture.WorldSize);
        // Wholly opaque, so the window draws it without blending, which software GL pays for at every pixel.
        var pixels = picture.Pixels;
        int seeThrough = 3;
        while (seeThrough < pixels.Length && pixels[seeThrough] == 255) seeThrough += 4;
        Assert.True(seeThrough >= pixels.Length, $"{path}: pixel {seeThrough / 4} lets the field through");

        var (upper, glare) = Brightness(picture, 0, picture.Height * 2 / 3);
        var (lower, _) = Brightness(picture, picture.Height * 2 / 3, picture.Height);
        var (cityUpper, cityGlare) = Brightness(city, 0, city.Height * 2 / 3);
        output.WriteLine($"{path}: upper {upper:F3} with {glare:P1} bright, lower {lower:F3}; the city's upper {cityUpper:F3} with {cityGlare:P1} bright");
        Assert.True(upper < 0.12, $"{path}: the upper two thirds are too bright for bricks to read ({upper:F3})");
        Assert.True(glare < 0.04, $"{path}: {glare:P1} of the upper two thirds is as bright as a brick");
        Assert.True(lower > upper, $"{path}: nothing draws the eye below the bricks ({lower:F3} under {upper:F3})");
    }

    [Fact]
    public void Every_world_has_a_picture_of_its_own_and_none_is_the_city()
    {
        var pictures = Pictures.Select(path => content.Resources.Load<Sprite>(path)!).ToArray();
        var city = HalfSize(content.Resources.Load<Sprite>(City)!);
        for (int i = 0; i < pictures.Length; i++)
        {
            double fromCity = Unlike(pictures[i].Pixels, city);
            Assert.True(fromCity > 0.3, $"{pictures[i].Name} looks like the city: {fromCity:P0} of its pixels differ");
            for (int j = i + 1; j < pictures.Length; j++)
            {
                double apart = Unlike(pictures[i].Pixels, pictures[j].Pixels);
                Assert.True(apart > 0.3, $"{pictures[i].Name} and {pictures[j].Name} look alike: {apart:P0} of their pixels differ");
            }
        }
    }

    [Fact]
    public void A_world_picture_is_painted_only_when_first_wanted()
    {
        var store = new ResourceStore();
        WorldBackdrops.AddTo(store);
        var pictures = Pictures.Select(path => store.Load<Sprite>(path)!).ToArray();
        Assert.All(pictures, picture => Assert.False(picture.HoldsPixels, $"{picture.Name} was painted before it was wanted"));

        Assert.Equal(WorldBackdrops.Width * WorldBackdrops.Height * 4, pictures[1].Pixels.Length);
        Assert.Equal([false, true, false, false, false, false], pictures.Select(p => p.HoldsPixels));
    }

    static Engine Level(Func<LevelData> file, int level = 41)
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition(Scene, e => LevelScene.BuildFromFile(e, level, PlayfieldLayout.Standard, file)));
        QuenzarSetup.Start(engine, sceneName: Scene);
        new HeadlessRunner(engine).RunFrames(2);
        return engine;
    }

    /// <summary>
    /// The mean brightness (0 to 1) of the rows from <paramref name="top"/> to <paramref name="bottom"/>, and the
    /// share of them as bright as the darkest bricks, which would stand out against them.
    /// </summary>
    static (double Mean, double Bright) Brightness(Sprite sprite, int top, int bottom)
    {
        const double AsBrightAsABrick = 0.3;
        var pixels = sprite.Pixels;
        double sum = 0;
        int count = 0, bright = 0;
        for (int i = top * sprite.Width * 4; i < bottom * sprite.Width * 4; i += 4, count++)
        {
            double l = (0.2126 * pixels[i] + 0.7152 * pixels[i + 1] + 0.0722 * pixels[i + 2]) / 255.0;
            sum += l;
            if (l > AsBrightAsABrick) bright++;
        }
        return (sum / count, (double)bright / count);
    }

    /// <summary>The city picture at the world pictures' size, every other pixel of every other row.</summary>
    static byte[] HalfSize(Sprite sprite)
    {
        var half = new byte[sprite.Width / 2 * (sprite.Height / 2) * 4];
        for (int y = 0; y < sprite.Height / 2; y++)
            for (int x = 0; x < sprite.Width / 2; x++)
                Array.Copy(sprite.Pixels, ((y * 2) * sprite.Width + x * 2) * 4, half, (y * (sprite.Width / 2) + x) * 4, 4);
        return half;
    }

    /// <summary>The share of pixels whose colour differs plainly between two pictures of one size.</summary>
    static double Unlike(byte[] a, byte[] b)
    {
        int unlike = 0;
        for (int i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 24) unlike++;
        return unlike / (a.Length / 4.0);
    }
}
