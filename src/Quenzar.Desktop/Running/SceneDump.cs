using System.Text;
using System.Text.Json;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Desktop.Running;

/// <summary>
/// Every object of the active scene and of those kept across loads, live or not, as one JSON object: its path
/// from the root, whether it is active in the hierarchy, its world position, the velocity of a moving body, and
/// the text, interactable flag
/// or value of the label, button, slider or scroll bar on it.
/// </summary>
public static class SceneDump
{
    public static void Write(Stream output, Engine engine)
    {
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        var path = new StringBuilder();
        json.WriteStartObject();
        json.WriteString("scene", engine.Scenes.ActiveScene.Name);
        json.WriteStartArray("objects");
        engine.WalkAll(obj => WriteObject(json, obj, path));
        json.WriteEndArray();
        json.WriteEndObject();
    }

    static void WriteObject(Utf8JsonWriter json, SceneObject obj, StringBuilder path)
    {
        json.WriteStartObject();
        json.WriteString("path", PathOf(obj, path));
        json.WriteBoolean("active", obj.ActiveInHierarchy);
        var p = obj.Transform.Position;
        json.WriteStartArray("position");
        json.WriteNumberValue(Math.Round(p.X, 4));
        json.WriteNumberValue(Math.Round(p.Y, 4));
        json.WriteNumberValue(Math.Round(p.Z, 4));
        json.WriteEndArray();
        if (obj.GetComponent<Quenzar.Platform.Physics.PhysicsBody>() is { IsKinematic: false } body)
        {
            var v = body.Velocity;
            json.WriteStartArray("velocity");
            json.WriteNumberValue(Math.Round(v.X, 4));
            json.WriteNumberValue(Math.Round(v.Y, 4));
            json.WriteEndArray();
        }
        // A graphic can be switched off while its object stays active (the level list's stars are).
        if (obj.GetComponent<Graphic>() is { } graphic) json.WriteBoolean("drawn", graphic.Enabled);
        if (obj.GetComponent<TextLabel>() is { } label) json.WriteString("text", label.Text);
        if (obj.GetComponent<Quenzar.Platform.Rendering.SpriteRenderer>() is { Sprite: { } sprite }) json.WriteString("sprite", sprite.Name);
        else if (obj.GetComponent<Image>() is { Sprite: { } picture }) json.WriteString("sprite", picture.Name);
        if (obj.GetComponent<Button>() is { } button) json.WriteBoolean("interactable", button.Interactable);
        if (obj.GetComponent<Slider>() is { } slider) json.WriteNumber("value", slider.Value);
        else if (obj.GetComponent<Scrollbar>() is { } scrollbar) json.WriteNumber("value", scrollbar.Value);
        json.WriteEndObject();
    }

    static string PathOf(SceneObject obj, StringBuilder path)
    {
        path.Clear();
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (path.Length > 0) path.Insert(0, '/');
            path.Insert(0, t.SceneObject.Name);
        }
        return path.ToString();
    }
}
