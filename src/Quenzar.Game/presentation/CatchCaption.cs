using System.Numerics;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A short caption that rises from where a capsule was caught and fades: what the capsule did, in the player's
/// language ("MULTIBALL", "RED LASERS"), or the points it added or took ("+500", "-1000").
/// </summary>
public sealed class CatchCaption : SceneScript
{
    const float Seconds = 1.2f;
    const float Rise = 160f;
    /// <summary>Over the playfield and its labels, under the pause and end panels.</summary>
    const int SortOrder = 15;

    UiRect? _rect;
    TextLabel? _label;
    Vector2 _start;
    Color _colour;
    float _age;

    /// <summary>Shows <paramref name="caption"/> over the world point; a caption starting "capsule." is a text key.</summary>
    public static void Show(Engine engine, Vector3 worldPoint, string caption)
    {
        if (engine.MainCamera is not { } camera) return;
        var screen = camera.WorldToScreen(worldPoint);
        var start = new Vector2(Math.Clamp(screen.X, 260f, Camera.ReferenceWidth - 260f), screen.Y + 120f);
        var canvas = UiBuilder.ScreenCanvas(engine, "capsuleCaption", SortOrder);
        var element = UiBuilder.Element(engine, "texto", canvas, start, new Vector2(520, 90));
        var bad = caption.StartsWith('-') || caption == "capsule.shrink";
        TextLabel label;
        if (caption.StartsWith("capsule.", StringComparison.Ordinal)) label = TextBuilder.Localised(element, caption, 58f);
        else
        {
            label = UiBuilder.Label(element, 64f);
            label.Text = caption;
        }
        var colour = bad ? new Color(1f, 0.36f, 0.32f) : new Color(1f, 0.86f, 0.3f);
        label.Color = colour;
        var rect = element.GetComponent<UiRect>()!;
        canvas.Add(new CatchCaption { _rect = rect, _label = label, _start = rect.Position, _colour = colour });
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        var t = Math.Min(_age / Seconds, 1f);
        // Quick to rise, slow to settle; it fades over its second half.
        var eased = 1f - (1f - t) * (1f - t);
        if (_rect.Alive() is { } rect) rect.Position = _start + new Vector2(0, Rise * eased);
        if (_label.Alive() is { } label) label.Color = _colour.WithAlpha(t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f);
        if (t >= 1f) Destroy(SceneObject);
    }
}
