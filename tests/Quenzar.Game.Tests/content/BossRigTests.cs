using Quenzar.Game.content;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.content;

public sealed class BossRigTests(BossArtStore art) : IClassFixture<BossArtStore>
{
    public static TheoryData<int> Bosses => new() { 1, 2, 3, 4, 5 };

    /// <summary>Every object the boss scripts look up below a boss's root, by boss.</summary>
    public static TheoryData<int, string> ScriptPaths
    {
        get
        {
            const string head = "Bones/cuerpo_5/cuerpo_4/cuerpo_3/cuerpo_2/cuerpo_1/cabeza";
            var data = new TheoryData<int, string>
            {
                { 1, "Bones/Hip/Ojo/laser_boss1" }, { 1, "Bones/Hip/Ojo/disparador" },
                { 2, head + "/ojo_/pupila_/laser_oruga" }, { 2, head + "/ojo_/pupila_/disparador" }, { 2, head + "/boca_/bocaOruga" },
                { 3, "Bones/cuerpo_/boca_/dentaduraCangrejo" },
                { 5, "Bones/tronco_/tronco2_/cabeza_ojos_/disparador" }, { 5, "Bones/tronco_/tronco2_/cabeza_ojos_/laser_boss5" },
                { 5, "Bones/tronco_/tronco2_/cabeza_ojos_/ojo" }, { 5, "Bones/tronco_/tronco2_/cabeza_ojos_/ojo2" },
            };
            foreach (var gun in new[] { "disparador1", "disparador2", "laserIz", "laserDr", "target1" }) data.Add(4, "Bones/cuerpo_/ametralladora_/" + gun);
            foreach (var arm in new[] { "brazo_de_/sierra_de_", "brazo_iz_/sierra_iz_", "brazo_de2_/sierra_de2_", "brazo_iz2_/sierra_iz2_" }) data.Add(4, "Bones/cuerpo_/" + arm);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void PartsHaveOnePathEachComeAfterTheirParentAndShowDrawnPictures(int boss)
    {
        var rig = BossRigs.For(boss);
        var faults = new List<string>();
        var seen = new HashSet<string>();
        foreach (var part in rig.Parts)
        {
            if (!seen.Add(part.Path)) faults.Add($"{part.Path} appears twice");
            if (part.Parent.Length > 0 && !seen.Contains(part.Parent)) faults.Add($"{part.Path} comes before its parent {part.Parent}");
            if (part.Sprite is { } sprite && art.Resources.Load<Sprite>(sprite) is null) faults.Add($"{part.Path} shows {sprite}, which is not drawn");
            if (!(part.Scale > 0f) || !float.IsFinite(part.At.X + part.At.Y + part.Rotation)) faults.Add($"{part.Path} stands at {part.At}, turned {part.Rotation}, size {part.Scale}");
        }
        foreach (var picture in new[] { rig.MagicSprite, rig.LaserSprite })
            if (picture is not null && art.Resources.Load<Sprite>(picture) is null) faults.Add($"its magic or laser {picture} is not drawn");
        Assert.Equal(boss, rig.Boss);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(ScriptPaths))]
    public void ObjectsTheScriptsLookUpAreFoundInTheBuiltBoss(int boss, string path)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        Assert.NotNull(stage.Root.FindChild(path));
    }

    /// <summary>A boss without a shooter has no magic or laser to name; every other boss shows its laser at each of its laser points.</summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void LaserPointsShowTheBossesLaserAndOnlyTheCrabHasNone(int boss)
    {
        var rig = BossRigs.For(boss);
        var lasers = rig.Parts.Where(p => p.Name.StartsWith("laser", StringComparison.Ordinal)).ToList();
        if (boss == 3)
        {
            Assert.Empty(lasers);
            Assert.Null(rig.MagicSprite);
            Assert.Null(rig.LaserSprite);
            return;
        }
        Assert.NotEmpty(lasers);
        Assert.All(lasers, laser => Assert.Equal(rig.LaserSprite, laser.Sprite));
        Assert.NotNull(rig.MagicSprite);
    }

    [Fact]
    public void AskingForABossThatDoesNotExistFails()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => BossRigs.For(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => BossRigs.RootController(6, art.Resources));
    }

    /// <summary>Big enough to be a boss on a field 5.2 units wide, yet leaving the ball room to pass it.</summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void EachBossAtRestSpansTwoAndAQuarterToThreeUnitsAcross(int boss)
    {
        using var stage = new BossOnStage(boss, art.Resources);
        stage.Hold(BossController.Walk, 2);
        var (left, right, bottom, top) = WorldBounds(stage);
        Assert.InRange(right - left, 2.2f, 3.05f);
        Assert.InRange(top - bottom, 1f, 3f);
    }

    /// <summary>Where the visible pixels of the boss's sprites reach in the world.</summary>
    static (float Left, float Right, float Bottom, float Top) WorldBounds(BossOnStage stage)
    {
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        foreach (var renderer in stage.Stage.Engine.Renderers.InDrawOrder())
        {
            if (renderer is not SpriteRenderer { Sprite: { } sprite } sr || sr.Color.A <= 0.05f) continue;
            var world = sr.Transform.WorldMatrix;
            for (int y = 0; y < sprite.Height; y += 2)
                for (int x = 0; x < sprite.Width; x += 2)
                {
                    if (sprite.Pixels[(y * sprite.Width + x) * 4 + 3] < 128) continue;
                    var local = new System.Numerics.Vector2((x + 0.5f) / sprite.PixelsPerUnit - sprite.Width * 0.5f / sprite.PixelsPerUnit,
                        sprite.Height * 0.5f / sprite.PixelsPerUnit - (y + 0.5f) / sprite.PixelsPerUnit);
                    var p = System.Numerics.Vector2.Transform(local, world);
                    (left, right, bottom, top) = (MathF.Min(left, p.X), MathF.Max(right, p.X), MathF.Min(bottom, p.Y), MathF.Max(top, p.Y));
                }
        }
        return (left, right, bottom, top);
    }
}
