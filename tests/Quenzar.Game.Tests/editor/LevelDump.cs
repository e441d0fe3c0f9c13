using System.Text.Json;
using System.Text.Json.Serialization;
using Quenzar.Game.levels;

namespace Quenzar.Game.Tests.editor;

/// <summary>
/// Every value of a level, nulls and values equal to the defaults included, as one text: two levels hold the same
/// when their dumps match, however their lists were made.
/// </summary>
static class LevelDump
{
    static readonly JsonSerializerOptions Everything = new() { Converters = { new JsonStringEnumConverter() } };

    public static string Of(LevelData level) => JsonSerializer.Serialize(level, Everything);
}
