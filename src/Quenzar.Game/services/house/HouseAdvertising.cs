using Quenzar.Platform.Core;
using Quenzar.Platform.Input;
using Quenzar.Platform.Services;

namespace Quenzar.Game.services;

/// <summary>
/// The desktop's advertising service: the game's own full-screen adverts (its special levels, the shop, the paddles,
/// the daily gift), drawn by the game. It answers like a network service, later and from <see cref="Poll"/>: a
/// placement loads after a short delay, or as its <see cref="AdsMode"/> says. While an advert covers the screen
/// the game's time stands still, its sound is silent and its input goes to the advert alone. An interstitial can
/// be closed after <see cref="InterstitialCloseAfter"/> seconds; a rewarded advert runs
/// <see cref="RewardedLength"/> seconds and reports skipped when it is closed before.
/// </summary>
public sealed class HouseAdvertising : IAdvertisingService
{
    public const float InterstitialCloseAfter = 5f;
    public const float RewardedLength = 10f;
    /// <summary>An interstitial left alone closes by itself after this long.</summary>
    public const float InterstitialLength = 15f;

    readonly AdsMode _mode;
    readonly List<Answer> _answers = [];
    readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    Engine? _engine;
    int _nextAdvert = -1;
    Showing? _showing;

    public HouseAdvertising(AdsMode mode) => _mode = mode;

    public AdsMode Mode => _mode;
    public bool IsInitialized { get; private set; }
    public bool IsShowing => _showing is not null;

    /// <summary>The seconds left before a rewarded advert pays or an interstitial may close; 0 once it may.</summary>
    public float SecondsLeft => _showing is { } s ? MathF.Max(0f, s.Length - s.Elapsed) : 0f;

    /// <summary>What the advert on screen shows, for the scripts and tests that drive it.</summary>
    public HouseAdvert? Shown => _showing?.View.Advert;

    /// <summary>The engine whose clock times the answers and whose screen shows the adverts; nothing answers before it.</summary>
    public void Attach(Engine engine)
    {
        _engine = engine;
        // Which advert comes first follows the clock, not the game's seeded draws, which a replay must see unchanged.
        _nextAdvert = (int)(engine.Clock.Now.Ticks / TimeSpan.TicksPerMinute % HouseAdverts.All.Count) - 1;
        engine.Disposing += () => _showing = null;
    }

    double Now => _engine?.Time.RealTime ?? 0;

    float InitialiseDelay => _mode == AdsMode.Slow ? 1f : 0.4f;

    float LoadDelay => _mode switch
    {
        AdsMode.Slow => 8f,
        AdsMode.Fail => 1f,
        AdsMode.None => 0.5f,
        _ => 1.5f,
    };

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener) =>
        Later(InitialiseDelay, () =>
        {
            IsInitialized = true;
            listener.OnInitializationComplete();
        });

    /// <summary>An advert fetched already and not shown yet is ready again almost at once, as a network service's cache would be.</summary>
    const float CachedLoadDelay = 0.1f;

    public void Load(string placementId, IAdLoadListener listener) =>
        Later(!IsInitialized ? 0f : _loaded.Contains(placementId) ? CachedLoadDelay : LoadDelay, () =>
        {
            if (!IsInitialized) listener.OnAdFailedToLoad(placementId, AdError.NotInitialized, "Load before initialisation completed.");
            else if (_mode == AdsMode.Fail) listener.OnAdFailedToLoad(placementId, AdError.NoConnection, "The advert server could not be reached.");
            else if (_mode == AdsMode.None) listener.OnAdFailedToLoad(placementId, AdError.NoFill, "There is no advert to show.");
            else
            {
                _loaded.Add(placementId);
                listener.OnAdLoaded(placementId);
            }
        });

    public void Show(string placementId, IAdShowListener listener) =>
        Later(0f, () =>
        {
            if (IsShowing) listener.OnShowFailure(placementId, AdError.AlreadyShowing, "Another advert is on screen.");
            else if (_mode == AdsMode.Fail) listener.OnShowFailure(placementId, AdError.Internal, "The advert could not be played.");
            else if (!_loaded.Remove(placementId)) listener.OnShowFailure(placementId, AdError.NotReady, placementId + " is not loaded.");
            else Begin(placementId, listener);
        });

    public void Poll()
    {
        if (_engine is null || _engine.IsDisposed) return;
        var now = Now;
        // Answers due by now, in the order they were asked; those their callbacks ask for wait for a later poll.
        for (int i = 0, count = _answers.Count; i < count && i < _answers.Count;)
        {
            if (_answers[i].Due > now)
            {
                i++;
                continue;
            }
            var answer = _answers[i];
            _answers.RemoveAt(i);
            count--;
            answer.Run();
        }
        if (_showing is { } showing) Advance(showing);
    }

    /// <summary>Closes the advert on screen, as its close button does: allowed at once for a rewarded advert, which then pays nothing.</summary>
    public void Close()
    {
        if (_showing is not { } s) return;
        if (!s.Rewarded && s.Elapsed < InterstitialCloseAfter) return;
        End(s, s.Rewarded && s.Elapsed < RewardedLength ? AdShowCompletion.Skipped : AdShowCompletion.Completed);
    }

    /// <summary>The player clicked the advert itself.</summary>
    public void Click()
    {
        if (_showing is { } s) s.Listener.OnShowClick(s.Placement);
    }

    void Later(float seconds, Action run) => _answers.Add(new Answer(Now + seconds, run));

    void Begin(string placementId, IAdShowListener listener)
    {
        var engine = _engine!;
        var rewarded = placementId == AdsManager.RewardedPlacement;
        _nextAdvert = (_nextAdvert + 1) % HouseAdverts.All.Count;
        var view = scenes.HouseAdvertBuilder.Build(engine, this, HouseAdverts.All[_nextAdvert], rewarded);
        _showing = new Showing(placementId, listener, view, rewarded, rewarded ? RewardedLength : InterstitialLength);
        engine.Time.Held = true;
        engine.Audio.Silenced = true;
        listener.OnShowStart(placementId);
        Refresh(_showing);
    }

    void Advance(Showing s)
    {
        var engine = _engine!;
        // The game beneath hears no key and no click while the advert is up; the advert takes Escape as its close.
        var close = engine.Input.KeyDown(Key.Escape);
        engine.Input.Swallow();
        s.Elapsed += engine.Time.UnscaledDeltaTime;
        if (s.Elapsed >= s.Length)
        {
            End(s, AdShowCompletion.Completed);
            return;
        }
        if (close) Close();
        if (_showing == s) Refresh(s);
    }

    void Refresh(Showing s) => s.View.Show(
        countdown: (int)MathF.Ceiling(s.Rewarded ? s.Length - s.Elapsed : InterstitialCloseAfter - s.Elapsed),
        canClose: s.Rewarded || s.Elapsed >= InterstitialCloseAfter);

    void End(Showing s, AdShowCompletion completion)
    {
        var engine = _engine!;
        _showing = null;
        engine.Time.Held = false;
        engine.Audio.Silenced = false;
        s.View.Remove();
        s.Listener.OnShowComplete(s.Placement, completion);
    }

    readonly record struct Answer(double Due, Action Run);

    sealed class Showing(string placement, IAdShowListener listener, scenes.HouseAdvertView view, bool rewarded, float length)
    {
        public string Placement { get; } = placement;
        public IAdShowListener Listener { get; } = listener;
        public scenes.HouseAdvertView View { get; } = view;
        public bool Rewarded { get; } = rewarded;
        public float Length { get; } = length;
        public float Elapsed { get; set; }
    }
}
