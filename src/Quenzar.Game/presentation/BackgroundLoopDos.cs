using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.presentation;

/// <summary>
/// Endless side-scrolling backgrounds, on the camera. Each layer is laid out as a row of copies of its picture
/// wide enough to cover the screen and one more; as the camera moves, the tile that falls out of view on one
/// side is moved to the other, so the row never ends.
/// </summary>
public sealed class BackgroundLoopDos : SceneScript
{
    public List<SceneObject?> levels = new();
    public Camera? mainCamera;
    /// <summary>The world position of the screen's top-right corner at the start.</summary>
    public Vector2 screenBounds;
    /// <summary>How much neighbouring tiles overlap, so no seam shows between them.</summary>
    public float choke;

    // Each layer's tiles from left to right, as a ring: moving the first tile to the end only turns the start.
    Transform[][] _tiles = [];
    int[] _first = [];

    protected override void Start()
    {
        mainCamera ??= GetComponent<Camera>() ?? Engine.MainCamera;
        if (mainCamera is null) return;
        var corner = mainCamera.ScreenToWorld(new Vector3(Camera.ReferenceWidth, Camera.ReferenceHeight, 0));
        screenBounds = new Vector2(corner.X, corner.Y);
        _tiles = new Transform[levels.Count][];
        _first = new int[levels.Count];
        for (var i = 0; i < levels.Count; i++) _tiles[i] = levels[i].Alive() is { } layer ? Tile(layer) : [];
    }

    Transform[] Tile(SceneObject layer)
    {
        if (layer.GetComponent<SpriteRenderer>() is not { } renderer) return [];
        var width = 2 * HalfWidth(renderer) - choke;
        if (width <= 0) return [];
        var extra = (int)MathF.Ceiling(2 * screenBounds.X / width);
        var origin = layer.Position;
        // Copies are made before any is a child, so none carries the tiles made before it.
        var tiles = new Transform[extra + 1];
        for (var i = 0; i <= extra; i++)
        {
            var copy = Instantiate(layer, origin);
            copy.Name = layer.Name + i;
            tiles[i] = copy.Transform;
        }
        for (var i = 0; i <= extra; i++)
        {
            tiles[i].SetParent(layer.Transform);
            tiles[i].Position = new Vector3(width * i, origin.Y, origin.Z);
        }
        Destroy(renderer);
        return tiles;
    }

    protected override void LateUpdate()
    {
        if (mainCamera.Alive() is not { } camera) return;
        var cameraX = camera.Transform.Position.X;
        for (var i = 0; i < _tiles.Length; i++) Reposition(i, cameraX);
    }

    void Reposition(int layer, float cameraX)
    {
        var tiles = _tiles[layer];
        var count = tiles.Length;
        if (count < 2) return;
        var first = tiles[_first[layer]];
        var last = tiles[(_first[layer] + count - 1) % count];
        if (first.SceneObject.IsDestroyed || last.SceneObject.IsDestroyed) return;
        if (last.SceneObject.GetComponent<SpriteRenderer>() is not { } renderer) return;
        var half = HalfWidth(renderer) - choke;
        var lastPosition = last.Position;
        var firstPosition = first.Position;
        if (cameraX + screenBounds.X > lastPosition.X + half)
        {
            first.Position = new Vector3(lastPosition.X + 2 * half, firstPosition.Y, firstPosition.Z);
            _first[layer] = (_first[layer] + 1) % count;
        }
        else if (cameraX - screenBounds.X < firstPosition.X - half)
        {
            last.Position = new Vector3(firstPosition.X - 2 * half, lastPosition.Y, lastPosition.Z);
            _first[layer] = (_first[layer] + count - 1) % count;
        }
    }

    // Half the width the tile takes on screen, its object's scale included.
    static float HalfWidth(SpriteRenderer renderer) => 0.5f * renderer.DrawSize.X * MathF.Abs(renderer.Transform.LossyScale.X);
}
