namespace Quenzar.Platform.Services;

/// <summary>A share the sheet has dealt with: the picture's file, and whether the picture was also put on the clipboard.</summary>
public sealed record SharedPicture(string File, bool CopiedToClipboard);
