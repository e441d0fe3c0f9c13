namespace Quenzar.Platform.Services;

/// <summary>Answers to <see cref="IAdvertisingService.Initialize"/>, delivered from <see cref="IPolledService.Poll"/>.</summary>
public interface IAdInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(AdError error, string message);
}
