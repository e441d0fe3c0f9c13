using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Platform.Services;

/// <summary>
/// One client of each outside service, handed to the game as a set so a host chooses real clients or
/// doubles in one place. <see cref="Poll"/> is the one call the frame loop makes for all of them.
/// </summary>
public sealed record ServiceClients(
    IAdvertisingService Advertising,
    ILeaderboardService Leaderboard,
    IShareSheet ShareSheet,
    ILinkOpener LinkOpener,
    IScreenCapture ScreenCapture,
    IPictureDownloader PictureDownloader,
    IStorePurchases StorePurchases,
    IShareNotices ShareNotices,
    IReachabilityCheck Reachability)
{
    /// <summary>The reference screen the game was laid out for, the size of an offline capture.</summary>
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    /// <summary>
    /// Doubles that behave as a machine with no network: the advertising service initialises but no
    /// advertisement loads, the leaderboard and the internet cannot be reached, picture downloads and purchases
    /// fail, shares and links are only recorded, and no share is told. The game runs on all of its fallbacks.
    /// </summary>
    public static ServiceClients Offline() => new(
        new ScriptedAdvertisingService { LoadsSucceed = false, LoadError = AdError.NoConnection },
        new ScriptedLeaderboardService { Reachable = false },
        new RecordingShareSheet(),
        new RecordingLinkOpener(),
        new ScriptedScreenCapture(ReferenceWidth, ReferenceHeight),
        new ScriptedPictureDownloader(),
        new ScriptedStorePurchases { DefaultFailure = PurchaseFailureReason.StoreUnavailable },
        new RecordingShareNotices(),
        new ScriptedReachabilityCheck { Reachable = false });

    /// <summary>Delivers every client's arrived answers; once a frame, on the main thread.</summary>
    public void Poll()
    {
        Advertising.Poll();
        Leaderboard.Poll();
        PictureDownloader.Poll();
        StorePurchases.Poll();
        ShareNotices.Poll();
        Reachability.Poll();
    }
}
