using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

/// <summary>
/// A test scene with one screen-space canvas. Element positions are pixels from the screen centre (540, 960);
/// pointer helpers take screen pixels and run one frame each, as a player's input arrives.
/// </summary>
public sealed class UiWorld : IDisposable
{
    public static readonly Vector2 ScreenCentre = new(540, 960);

    readonly TestWorld _world = new();

    public UiWorld()
    {
        Canvas = AddCanvas("canvas", CanvasRenderMode.ScreenSpace, 0);
    }

    public Engine Engine => _world.Engine;
    public UiSystem Ui => Engine.Ui;
    public Canvas Canvas { get; }

    public Canvas AddCanvas(string name, CanvasRenderMode mode, int sortOrder) =>
        Engine.CreateObject(name).Add(new Canvas { RenderMode = mode, SortOrder = sortOrder });

    /// <summary>An object with a rect of that size at that position under the parent (the canvas by default).</summary>
    public SceneObject Element(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = Engine.CreateObject(name, parent ?? Canvas.SceneObject);
        var rect = obj.Add(new UiRect { Size = size });
        rect.Position = position;
        return obj;
    }

    /// <summary>An element with an image that takes hits.</summary>
    public SceneObject Panel(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = Element(name, position, size, parent);
        obj.Add(new Image());
        return obj;
    }

    /// <summary>A button with an image; <paramref name="clicks"/> counts its clicks.</summary>
    public Button Button(string name, Vector2 position, Vector2 size, List<string> clicks, SceneObject? parent = null)
    {
        var button = Panel(name, position, size, parent).Add(new Button());
        button.OnClick.Add(() => clicks.Add(name));
        return button;
    }

    public static Vector2 OnScreen(Vector2 canvasPosition) => canvasPosition + ScreenCentre;

    public void Tap(Vector2 screen)
    {
        Engine.Input.QueueTap(screen);
        Frames(1);
    }

    public void Down(Vector2 screen)
    {
        Engine.Input.QueuePointerMove(screen);
        Engine.Input.QueuePointerDown(screen);
        Frames(1);
    }

    public void MoveTo(Vector2 screen)
    {
        Engine.Input.QueuePointerMove(screen);
        Frames(1);
    }

    public void Up(Vector2 screen)
    {
        Engine.Input.QueuePointerUp(screen);
        Frames(1);
    }

    public void Type(string text)
    {
        foreach (var c in text) Engine.Input.QueueText(c);
        Frames(1);
    }

    public void Press(Input.Key key)
    {
        _world.Runner.PressKey(key);
        Frames(1);
    }

    public void Frames(int count) => _world.Frames(count);

    public void Dispose() => _world.Dispose();
}
