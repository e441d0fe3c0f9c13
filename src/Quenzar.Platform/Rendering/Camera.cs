using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Rendering;

/// <summary>
/// An orthographic world camera over the reference screen (1080 × 1920 pixels, portrait). With the default
/// half-height of 5 world units, 192 screen pixels are one world unit. Screen points use the platform's
/// convention: pixels of the reference screen, origin bottom-left, y up; a screen point's z is the distance
/// in front of the camera. The camera does not rotate.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    float _orthographicSize = 5f;
    internal bool Registered;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), "The camera's half-height must be positive.");
            _orthographicSize = value;
        }
    }

    /// <summary>What the host clears the screen to before drawing the world.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    public float PixelsPerUnit => ReferenceHeight / (2f * _orthographicSize);

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => _orthographicSize * ReferenceWidth / ReferenceHeight;

    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var eye = Transform.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(
            eye.X + (screenPoint.X - ReferenceWidth * 0.5f) / ppu,
            eye.Y + (screenPoint.Y - ReferenceHeight * 0.5f) / ppu,
            eye.Z + screenPoint.Z);
    }

    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var eye = Transform.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(
            (worldPoint.X - eye.X) * ppu + ReferenceWidth * 0.5f,
            (worldPoint.Y - eye.Y) * ppu + ReferenceHeight * 0.5f,
            worldPoint.Z - eye.Z);
    }

    protected internal override void OnBecameLive() => Engine.Cameras.Add(this);

    protected internal override void OnLeftLive() => Engine.Cameras.Remove(this);

    protected internal override void ResetAfterClone() => Registered = false;

    protected internal override void RemapReferences(CloneMap map) { }
}
