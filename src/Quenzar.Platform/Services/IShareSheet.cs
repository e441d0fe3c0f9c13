namespace Quenzar.Platform.Services;

/// <summary>
/// The system's share dialog, for the score screenshot. The share is put together call by call and
/// <see cref="Open"/> hands it over and starts the next one empty. Nothing is reported back: the game
/// does not learn whether the player shared.
/// </summary>
public interface IShareSheet
{
    void AddFile(string path);
    void SetSubject(string subject);
    void SetText(string text);
    void Open();
}
