using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>The JSON of the leaderboard's requests and answers, as the server writes them and the game reads them.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(DisplayNameRequest))]
[JsonSerializable(typeof(ScoreRequest))]
[JsonSerializable(typeof(LoginAnswer))]
[JsonSerializable(typeof(DisplayNameAnswer))]
[JsonSerializable(typeof(ScoreAnswer))]
[JsonSerializable(typeof(PageAnswer))]
[JsonSerializable(typeof(RankAnswer))]
[JsonSerializable(typeof(ErrorAnswer))]
[JsonSerializable(typeof(HealthAnswer))]
public sealed partial class WireJson : JsonSerializerContext;
