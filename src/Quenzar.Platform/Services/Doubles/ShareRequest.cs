namespace Quenzar.Platform.Services.Doubles;

/// <summary>What one <see cref="IShareSheet.Open"/> handed over.</summary>
public sealed record ShareRequest(IReadOnlyList<string> Files, string Subject, string Text);
