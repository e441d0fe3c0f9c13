/*
 * Checks that BackgroundLoopDos turns a background layer into a row of copies and keeps that row
 * under a moving camera. Loop builds a stage with a camera, a layer with a sprite, and two entries
 * the script must pass over. One test checks the row right after the first frame; the other moves
 * the camera both ways and checks after each frame that the view is covered.
 */
using System.Numerics;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.presentation;

public class BackgroundLoopTests
{
    // The default camera sees 5 units up and 5 × 1080 / 1920 across from its centre.
    const float HalfView = 2.8125f;

    sealed class Loop : IDisposable
    {
        readonly BehaviourStage _stage;

        /// <summary>
        /// A sprite counts 100 pixels to the unit here, so 100 pixels at scale 1 make a tile one
        /// unit wide. choke is the overlap taken off the spacing between tiles.
        /// </summary>
        public Loop(int widthPixels, float scale, float choke)
        {
            _stage = new BehaviourStage(s =>
            {
                var cameraObject = s.Object("Main Camera");
                Camera = cameraObject.Add(new Camera());
                Layer = s.Object("capa");
                // Height and depth are not zero, so copies that failed to keep the layer's own
                // position would show.
                Layer.Position = new Vector3(0, 1.5f, 2f);
                Layer.Transform.LocalScale = new Vector3(scale, scale, 1);
                Layer.Add(new SpriteRenderer { Sprite = new Sprite("montes", widthPixels, 10, new byte[widthPixels * 10 * 4]) });
                Bare = s.Object("sinImagen");
                // The list holds a null and an object without a sprite on purpose: neither may
                // stop the layer from being built.
                Script = cameraObject.Add(new BackgroundLoopDos { levels = [Layer, null, Bare], mainCamera = Camera, choke = choke });
            });
        }

        public Camera Camera { get; private set; } = null!;
        public SceneObject Layer { get; private set; } = null!;
        public SceneObject Bare { get; private set; } = null!;
        public BackgroundLoopDos Script { get; private set; } = null!;

        public void Frames(int count) => _stage.Frames(count);

        public SceneObject Tile(int i) => Layer.FindChild("capa" + i)!;

        /// <summary>
        /// Sorted by position, because a tile that goes round to the other side no longer follows
        /// the order of its name.
        /// </summary>
        public List<float> TileXs()
        {
            var xs = new List<float>();
            foreach (var child in Layer.Transform.Children) xs.Add(child.Position.X);
            xs.Sort();
            return xs;
        }

        public void Dispose() => _stage.Dispose();
    }

    /// <summary>
    /// The count is the view's width of 5.625 divided by the spacing, rounded up, plus one. Spacing
    /// 1 gives 6 + 1 = 7, 0.9 gives 7 + 1 = 8, 3 gives 2 + 1 = 3 and 2 gives 3 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, 0f, 7)]
    [InlineData(100, 1f, 0.1f, 8)]
    [InlineData(300, 1f, 0f, 3)]
    [InlineData(100, 2f, 0f, 4)]
    public void A_layer_becomes_a_row_of_copies_one_more_than_covers_the_screen_twice(int widthPixels, float scale, float choke, int tiles)
    {
        using var loop = new Loop(widthPixels, scale, choke);
        loop.Frames(1);
        Assert.Equal(new Vector2(HalfView, 5f), loop.Script.screenBounds);
        Assert.Equal(tiles, loop.Layer.Transform.ChildCount);
        // The layer gives up its own renderer and serves as the parent of the copies.
        Assert.Null(loop.Layer.GetComponent<SpriteRenderer>());

        var width = widthPixels / 100f * scale - choke;
        var last = tiles - 1;
        for (var i = 0; i < tiles; i++)
        {
            var tile = loop.Tile(i);
            Assert.NotNull(tile.GetComponent<SpriteRenderer>()?.Sprite);
            Assert.Equal(1.5f, tile.Position.Y);
            Assert.Equal(2f, tile.Position.Z);
            // The row starts at the camera, so on the first frame its last tile already goes round to the left.
            var expectedX = i < last ? width * i : -(widthPixels / 100f * scale - 2 * choke);
            // The moved tile lands left of the first by the full width less twice the choke. For
            // width 1 and choke 0.1 that is -0.8, while the other tiles stand 0.9 apart.
            Assert.Equal(expectedX, tile.Position.X, 4);
        }
        Assert.Equal(0, loop.Bare.Transform.ChildCount);
    }

    [Fact]
    public void However_far_the_camera_goes_either_way_the_tiles_cover_the_view_without_gaps()
    {
        using var loop = new Loop(100, 1f, 0f);
        // The row starts at 0 to 6 and has to shift three tiles to the left to be centred on the
        // camera, so it gets a few frames to settle.
        loop.Frames(5);
        Assert.Equal([-3f, -2f, -1f, 0f, 1f, 2f, 3f], loop.TileXs());

        var moves = 0;
        foreach (var (frames, step) in new[] { (200, 0.05f), (400, -0.05f), (150, 0.1f) })
        {
            for (var f = 0; f < frames; f++)
            {
                var camera = loop.Camera.Transform;
                camera.Position += new Vector3(step, 0, 0);
                // Taken after the camera has moved but before the frame runs, so any difference is
                // the script's doing.
                var before = loop.TileXs();
                loop.Frames(1);
                var xs = loop.TileXs();
                if (!xs.SequenceEqual(before)) moves++;
                var cameraX = camera.Position.X;
                // Positions are tile centres, so half a unit is added or taken off to reach the
                // outer edge of the row.
                Assert.True(xs[0] - 0.5f <= cameraX - HalfView, $"left edge uncovered at camera x {cameraX}");
                Assert.True(xs[^1] + 0.5f >= cameraX + HalfView, $"right edge uncovered at camera x {cameraX}");
                // Neighbours exactly one tile width apart leave neither a gap nor an overlap.
                for (var i = 1; i < xs.Count; i++) Assert.Equal(1f, xs[i] - xs[i - 1], 4);
            }
        }
        // Ten units right, twenty left, fifteen right: a tile goes round for each unit travelled.
        Assert.InRange(moves, 44, 46);
    }
}
