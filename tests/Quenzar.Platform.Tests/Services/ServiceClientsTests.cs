/*
 * Checks the offline set of platform services and the scripted doubles used for them. Calls that
 * need a network or a store only queue; their answers arrive through callbacks or events when Poll
 * runs, on the whole set or on a single double. Shares, opened links and screen captures take
 * effect at once and are recorded. The tests therefore check twice where timing matters: nothing
 * has arrived before Poll, and the expected answers have arrived after it.
 */
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Platform.Tests.Services;

public sealed class ServiceClientsTests
{
    [Fact]
    public void Offline_clients_fail_every_network_request_through_one_poll_and_record_shares_and_links()
    {
        var clients = ServiceClients.Offline();
        var ads = new AdEvents();
        var board = new LeaderboardEvents();
        PictureDownloadResult? picture = null;
        var purchases = new List<string>();
        // Both events write to one list, so the single expected entry also proves that no
        // completion was raised beside the failure.
        clients.StorePurchases.PurchaseCompleted += purchase => purchases.Add($"completed {purchase.ProductId}");
        clients.StorePurchases.PurchaseFailed += (id, reason) => purchases.Add($"failed {id} {reason}");

        clients.Advertising.Initialize("game", false, ads);
        clients.Leaderboard.Login("device", true, board);
        clients.PictureDownloader.Download(new PictureRequest("https://example.invalid/p.png", TimeSpan.FromSeconds(8)), r => picture = r);
        clients.StorePurchases.Purchase("coins125");
        // This one poll answers the requests queued on four different services, so callers need
        // not poll them one by one.
        clients.Poll();
        // Loading is asked for after Initialize has been answered, and so needs a poll of its own
        // for its failure to arrive.
        clients.Advertising.Load("Android_Rewarded", ads);
        clients.Poll();

        Assert.Equal(["initialised", "load failed Android_Rewarded NoConnection"], ads.Lines);
        Assert.StartsWith("Login failed", Assert.Single(board.Lines));
        Assert.False(picture!.Succeeded);
        Assert.NotEmpty(picture.Error);
        Assert.Equal(["failed coins125 StoreUnavailable"], purchases);

        // The calls up to Open build up one share, and Open records it. The casts below reach the
        // records that the service interfaces do not show.
        clients.ShareSheet.AddFile("Quenzar.png");
        clients.ShareSheet.SetSubject("This is my score");
        clients.ShareSheet.SetText("share your score with your friends");
        clients.ShareSheet.Open();
        clients.LinkOpener.Open("https://example.invalid/store");
        var capture = clients.ScreenCapture.CaptureFrame();

        var share = Assert.Single(((RecordingShareSheet)clients.ShareSheet).Shares);
        Assert.Equal(["Quenzar.png"], share.Files);
        Assert.Equal("This is my score", share.Subject);
        Assert.Equal("share your score with your friends", share.Text);
        Assert.Equal(["https://example.invalid/store"], ((RecordingLinkOpener)clients.LinkOpener).OpenedUrls);
        Assert.Equal((1080, 1920), (capture.Width, capture.Height));
    }

    [Fact]
    public void Offline_the_internet_is_unreachable_from_the_first_poll_and_each_check_is_answered_once()
    {
        var clients = ServiceClients.Offline();
        var answers = new List<bool>();
        clients.Reachability.Check("https://example.invalid/", answers.Add);
        Assert.Empty(answers);

        clients.Poll();
        // A second poll with nothing new to answer: had the check stayed queued, the list would
        // hold two answers instead of one.
        clients.Poll();

        Assert.Equal([false], answers);
        Assert.Equal(["https://example.invalid/"], ((ScriptedReachabilityCheck)clients.Reachability).Checks);
    }

    [Fact]
    public void Each_share_starts_empty()
    {
        var sheet = new RecordingShareSheet();
        sheet.AddFile("a.png");
        sheet.SetText("first");
        sheet.Open();
        // Nothing but the subject is set after the first Open, so a file or text left over from
        // the first share would show up in the second. Text that was not set reads as an empty
        // string.
        sheet.SetSubject("second");
        sheet.Open();

        Assert.Equal(["a.png"], sheet.Shares[0].Files);
        Assert.Equal("first", sheet.Shares[0].Text);
        Assert.Empty(sheet.Shares[1].Files);
        Assert.Equal(("second", ""), (sheet.Shares[1].Subject, sheet.Shares[1].Text));
    }

    [Fact]
    public void Pictures_and_purchases_answer_as_scripted_per_address_and_product()
    {
        var downloader = new ScriptedPictureDownloader();
        downloader.SetResponse("https://pictures/a.png", [1, 2, 3]);
        downloader.SetFailure("https://pictures/b.png", "HTTP/1.1 404 Not Found");
        var results = new List<PictureDownloadResult>();
        var request = new PictureRequest("https://pictures/a.png", TimeSpan.FromSeconds(8), "User-Agent", "Mozilla/5.0");
        downloader.Download(request, results.Add);
        // The copy differs in its address alone, so the two answers can differ only through what
        // was scripted for each address.
        downloader.Download(request with { Url = "https://pictures/b.png" }, results.Add);
        Assert.Empty(results);
        downloader.Poll();

        Assert.Equal(new byte[] { 1, 2, 3 }, results[0].Bytes);
        Assert.Equal("HTTP/1.1 404 Not Found", results[1].Error);
        Assert.Equal("User-Agent", downloader.Requests[0].HeaderName);

        var store = new ScriptedStorePurchases();
        // An outcome is set for coins500 and none for coins125, which shows that a product without
        // one completes.
        store.SetOutcome("coins500", PurchaseFailureReason.Cancelled);
        var events = new List<string>();
        store.PurchaseCompleted += purchase => events.Add($"completed {purchase.ProductId}");
        store.PurchaseFailed += (id, reason) => events.Add($"failed {id} {reason}");
        store.Purchase("coins125");
        store.Purchase("coins500");
        Assert.Empty(events);
        store.Poll();

        Assert.Equal(["completed coins125", "failed coins500 Cancelled"], events);
    }

    [Fact]
    public void A_completed_purchase_waits_for_a_listener_and_is_delivered_again_by_the_next_run_until_confirmed()
    {
        var store = new ScriptedStorePurchases();
        store.Purchase("coins125");
        store.Purchase("coins500");
        // Nobody listens yet, so this poll must keep both purchases waiting; the next one hands
        // them over, in the order they were bought.
        store.Poll();
        var delivered = new List<StorePurchase>();
        store.PurchaseCompleted += delivered.Add;
        store.Poll();
        Assert.Equal(["coins125", "coins500"], delivered.Select(p => p.ProductId));
        Assert.NotEqual(delivered[0].PurchaseId, delivered[1].PurchaseId);
        // Neither purchase is confirmed, yet a further poll in the same run does not deliver them
        // again; the count stays at 2.
        store.Poll();
        Assert.Equal(2, delivered.Count);

        // Confirmation goes by purchase id, not product, and takes the first purchase off
        // Unconfirmed, leaving one for the next run.
        store.Confirm(delivered[0].PurchaseId);
        // The next run's store, over what this one left unconfirmed.
        var next = new ScriptedStorePurchases(store.Unconfirmed);
        var redelivered = new List<StorePurchase>();
        next.PurchaseCompleted += redelivered.Add;
        next.Poll();
        // The purchase delivered again must equal the one from the first run, so a listener can
        // recognise it.
        Assert.Equal([delivered[1]], redelivered);
    }

    [Fact]
    public void A_capture_returns_the_scripted_frame_once_then_a_blank_one()
    {
        var capture = new ScriptedScreenCapture(4, 2);
        var frame = new RgbImage(4, 2);
        capture.NextFrame = frame;

        // The scripted frame is handed over as the same instance and used up by that call, so the
        // second capture falls back to a blank image whose bytes are all 128.
        Assert.Same(frame, capture.CaptureFrame());
        var blank = capture.CaptureFrame();
        Assert.NotSame(frame, blank);
        Assert.All(blank.Pixels, b => Assert.Equal(128, b));
        Assert.Equal(2, capture.CaptureCount);
    }
}
