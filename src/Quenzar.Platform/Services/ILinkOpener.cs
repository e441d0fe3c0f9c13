namespace Quenzar.Platform.Services;

/// <summary>Opens an address in the user's browser or store application (social links, the store page). Reports nothing back.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
