namespace Quenzar.Platform.Services;

/// <summary>How a shown advertisement ended: a rewarded one pays out only when watched to the end.</summary>
public enum AdShowCompletion
{
    Skipped,
    Completed,
    /// <summary>The service could not tell whether it was watched.</summary>
    Unknown,
}
