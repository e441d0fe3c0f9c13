using System.Text.Json;

namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>A scene dump written by the game (--dump or the script's dump), read back by full object path.</summary>
public sealed class SceneDumpFile
{
    readonly Dictionary<string, JsonElement> _objects = new(StringComparer.Ordinal);

    SceneDumpFile(string scene) => Scene = scene;

    public string Scene { get; }

    public static SceneDumpFile Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var root = document.RootElement;
        var dump = new SceneDumpFile(root.GetProperty("scene").GetString()!);
        foreach (var obj in root.GetProperty("objects").EnumerateArray())
            dump._objects.TryAdd(obj.GetProperty("path").GetString()!, obj.Clone());
        return dump;
    }

    JsonElement Object(string path) =>
        _objects.TryGetValue(path, out var obj) ? obj : throw new KeyNotFoundException($"no object '{path}' in the {Scene} dump");

    public bool Active(string path) => Object(path).GetProperty("active").GetBoolean();

    /// <summary>Whether the scene holds the object at all, shown or hidden.</summary>
    public bool Has(string path) => _objects.ContainsKey(path);

    /// <summary>Active and, where it has a picture or a label, drawing it.</summary>
    public bool Shown(string path) =>
        Active(path) && (!Object(path).TryGetProperty("drawn", out var drawn) || drawn.GetBoolean());

    public bool Interactable(string path) => Object(path).GetProperty("interactable").GetBoolean();

    public string Text(string path) => Object(path).GetProperty("text").GetString()!;

    /// <summary>The name of the sprite the object's renderer draws.</summary>
    public string Sprite(string path) => Object(path).GetProperty("sprite").GetString()!;

    public double Value(string path) => Object(path).GetProperty("value").GetDouble();

    /// <summary>The object's world position, x and y.</summary>
    public (double X, double Y) Position(string path)
    {
        var position = Object(path).GetProperty("position");
        return (position[0].GetDouble(), position[1].GetDouble());
    }
}
