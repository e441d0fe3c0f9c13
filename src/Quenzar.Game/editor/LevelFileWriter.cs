using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>
/// Writes a level as the JSON the game ships: the same names in camel case, kinds as words, and only what differs
/// from a fresh record, so a written file reads like a hand-made one and <see cref="LevelFile"/> reads it back whole.
/// </summary>
public static class LevelFileWriter
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipFreshValues } },
    };

    public static string Write(LevelData level) => JsonSerializer.Serialize(level, Options) + "\n";

    /// <summary>
    /// Leaves out a value equal to the one a fresh record holds. Compared with the record's own initial value, not
    /// the type's default: a blinking mechanism that starts hidden must still say "shown": false.
    /// </summary>
    static void SkipFreshValues(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.GetConstructor(Type.EmptyTypes) is null) return;
        var fresh = Activator.CreateInstance(info.Type)!;
        foreach (var property in info.Properties)
        {
            if (property.Get is not { } get) continue;
            var initial = get(fresh);
            property.ShouldSerialize = (_, value) => !SameAsFresh(value, initial);
        }
    }

    static bool SameAsFresh(object? value, object? initial) => (value, initial) switch
    {
        (null, null) => true,
        (ICollection a, ICollection b) => a.Count == 0 && b.Count == 0,
        _ => Equals(value, initial),
    };
}
