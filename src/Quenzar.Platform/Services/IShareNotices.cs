namespace Quenzar.Platform.Services;

/// <summary>
/// What a share sheet that cannot hand a picture to other applications (the desktop's) tells the player instead:
/// each share ends in a notice of where the picture is and whether it is on the clipboard, which the game shows,
/// and the player may open the folder the picture is in. A machine whose sheet needs no such word never tells.
/// </summary>
public interface IShareNotices : IPolledService
{
    /// <summary>Raised from <see cref="IPolledService.Poll"/>, once for each share the sheet has dealt with.</summary>
    event Action<SharedPicture>? Shared;

    /// <summary>Opens the folder holding <paramref name="file"/> in the desktop's file manager. Reports nothing back.</summary>
    void OpenFolder(string file);
}
