namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>Every refused or failed request's body: a stable code to act on and a sentence to show.</summary>
public sealed record ErrorAnswer(string Error, string Message);
