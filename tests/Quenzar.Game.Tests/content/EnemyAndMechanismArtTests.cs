/*
 * Holds the enemy and mechanism pictures to a fixed list of names, sizes and frame counts. The
 * list is checked both ways against the animation tables of EnemyArt and MechanismArt: an
 * animation missing from the list is a fault, and so is a listed picture missing from the tables
 * or the registered content. Faults are gathered as lines of text and asserted once at the end, so
 * one run shows them together. A second test compares neighbouring frames so that an animation
 * really moves.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The fixture is created once and shared by the tests of this class, so the content is not made
/// again for each one. The tests must therefore leave it unchanged.
/// </summary>
public sealed class EnemyAndMechanismArtTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    /// <summary>Every picture the enemies and mechanisms show: its name, its size in world units, and its frames (0 for a still picture).</summary>
    static readonly (string Name, float Width, float Height, int Frames)[] Pictures =
    [
        ("enemy_imodaba_idle", 0.6f, 0.5f, 4), ("enemy_imodaba_hit", 0.6f, 0.5f, 2), ("enemy_imodaba_death", 0.6f, 0.5f, 1),
        ("enemy_commedia_idle", 0.55f, 0.6f, 4), ("enemy_commedia_hit", 0.55f, 0.6f, 2), ("enemy_commedia_death", 0.55f, 0.6f, 1),
        ("enemy_combushi_idle", 0.5f, 0.6f, 4), ("enemy_combushi_hit", 0.5f, 0.6f, 2), ("enemy_combushi_death", 0.5f, 0.6f, 1),
        ("enemy_funigao_idle", 0.55f, 0.55f, 4), ("enemy_funigao_hit", 0.55f, 0.55f, 2), ("enemy_funigao_death", 0.55f, 0.55f, 1),
        ("enemy_wikiliks_idle", 0.8f, 0.7f, 4), ("enemy_wikiliks_hit", 0.8f, 0.7f, 2), ("enemy_wikiliks_death", 0.8f, 0.7f, 1),
        ("enemy_wikiliks_hand_normal", 0.3f, 0.3f, 0), ("enemy_wikiliks_hand_on", 0.3f, 0.3f, 0), ("enemy_wikiliks_hand_death", 0.3f, 0.3f, 0),
        ("enemy_armoured_idle", 0.55f, 0.55f, 4), ("enemy_gnome_walk", 0.45f, 0.55f, 4), ("enemy_jug_walk", 0.45f, 0.55f, 4),
        ("enemy_hpbar_back", 0.6f, 0.08f, 0), ("enemy_hpbar_fill", 0.6f, 0.08f, 0),
        ("portal", 0.6f, 0.6f, 4), ("portal_exit", 0.6f, 0.6f, 0),
        ("orb_dim", 0.45f, 0.45f, 0), ("orb_lit", 0.45f, 0.45f, 0), ("orb_glow", 0.9f, 0.9f, 0),
        ("cage_bar", 0.5f, 0.25f, 0),
        ("lantern_off", 0.35f, 0.5f, 0), ("lantern_on", 0.35f, 0.5f, 3),
        ("roof_closed", 0.52f, 0.3f, 0), ("roof_open", 0.52f, 0.3f, 0),
        ("window_closed", 0.4f, 0.45f, 0), ("window_open", 0.4f, 0.45f, 0),
        ("hatch", 1f, 0.3f, 4), ("mothership", 1.6f, 0.6f, 0), ("escape_pod", 0.3f, 0.3f, 0),
        ("door", 0.5f, 0.6f, 4), ("door_squeeze", 0.5f, 0.6f, 3),
        ("impact_flash", 0.9f, 0.9f, 3), ("satellite", 0.8f, 0.5f, 0), ("module", 0.5f, 0.35f, 0),
        ("turning_post", 0.2f, 0.4f, 0), ("parasol", 0.6f, 0.4f, 0), ("parasol_reverse", 0.6f, 0.4f, 0),
    ];

    /// <summary>
    /// ToDictionary throws when two animations carry the same name, so a clash between the two
    /// tables fails both tests.
    /// </summary>
    static Dictionary<string, AnimationFrames> Tables() =>
        EnemyArt.Animations.Concat(MechanismArt.Animations).ToDictionary(animation => animation.Name);

    [Fact]
    public void EveryPictureIsRegisteredFrameByFrameAtItsSizeAndShowsSomething()
    {
        var tables = Tables();
        var faults = new List<string>();
        // Catches animations that the list lacks. The loop below covers the other direction, and a
        // name listed with 0 frames is caught there if it turns out to be animated.
        foreach (var name in tables.Keys.Except(Pictures.Select(p => p.Name)))
            faults.Add($"{name}: an animation nobody asked for");
        foreach (var (name, width, height, frames) in Pictures)
        {
            var sprites = new List<string>();
            if (frames == 0)
            {
                if (tables.ContainsKey(name)) faults.Add($"{name}: should be one still picture, is an animation");
                sprites.Add(name);
            }
            else if (!tables.TryGetValue(name, out var animation)) faults.Add($"{name}: no such animation");
            else
            {
                if (animation.Count != frames) faults.Add($"{name}: {animation.Count} frames, {frames} wanted");
                if (animation.FramesPerSecond <= 0f) faults.Add($"{name}: shown at {animation.FramesPerSecond} frames a second");
                // Frames count from 0, so Frame(Count) is the name just past the end: for 4
                // frames, index 4. A picture registered there means the table and the drawn frames
                // disagree.
                if (content.Resources.Contains(animation.Frame(animation.Count))) faults.Add($"{name}: a frame beyond its last is registered");
                for (int i = 0; i < animation.Count; i++) sprites.Add(animation.Frame(i));
            }
            foreach (var sprite in sprites) faults.AddRange(Check(sprite, width, height));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>An idle or walk whose frames were all drawn alike would stand still on screen.</summary>
    [Fact]
    public void EachFrameOfAnAnimationDiffersFromTheOneBefore()
    {
        var faults = new List<string>();
        // An animation of one frame is left out, since its frame would be compared with itself and
        // reported as standing still.
        foreach (var animation in Tables().Values.Where(a => a.Count > 1))
            for (int i = 0; i < animation.Count; i++)
            {
                // The index wraps, so frame 0 is held against the last one: with 4 frames, (0 + 4
                // - 1) % 4 is 3. This covers the step where a loop starts over.
                var (before, frame) = (Pixels(animation.Frame((i + animation.Count - 1) % animation.Count)), Pixels(animation.Frame(i)));
                // A frame that is not registered gives null and is passed over here; the other
                // test reports it by name.
                if (before is not null && frame is not null && before.AsSpan().SequenceEqual(frame)) faults.Add($"{animation.Frame(i)} looks the same as the frame before");
            }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    byte[]? Pixels(string name) => content.Resources.Load<Sprite>(name)?.Pixels;

    /// <summary>
    /// Yields one line per fault, and nothing for a good picture. A missing picture ends the run at
    /// once, because the later checks need its size and pixels.
    /// </summary>
    IEnumerable<string> Check(string name, float width, float height)
    {
        if (content.Resources.Load<Sprite>(name) is not { } sprite)
        {
            yield return $"{name}: not registered";
            yield break;
        }
        if (sprite.PixelsPerUnit != 192f) yield return $"{name}: {sprite.PixelsPerUnit} pixels a unit";
        // One pixel of slack allows for rounding sizes that are not whole: 0.55 units is 105.6
        // pixels, so 105 and 106 both pass.
        if (MathF.Abs(sprite.Width - width * 192f) > 1f || MathF.Abs(sprite.Height - height * 192f) > 1f)
            yield return $"{name}: {sprite.Width} × {sprite.Height} pixels, {width} × {height} units wanted";
        // Counts pixels with an alpha of at least 64, about a quarter opaque; alpha is the fourth
        // byte of each pixel, hence the start at 3. For a cage_bar of 96 × 48 pixels the limit
        // below is 4608 / 50, so 92 such pixels are enough.
        int shown = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4)
            if (sprite.Pixels[i] >= 64) shown++;
        // Even the faint marker and the halo show over a few hundredths of their box.
        if (shown < sprite.Width * sprite.Height / 50) yield return $"{name}: next to nothing drawn ({shown} pixels)";
    }
}
