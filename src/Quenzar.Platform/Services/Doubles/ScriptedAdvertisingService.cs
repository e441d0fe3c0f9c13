namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// An advertising service without a network, for tests and the headless game. It records every call and
/// answers from <see cref="Poll"/>, one step per poll, as the settings say at the moment it answers:
/// initialise → complete or failed; load → loaded (when initialised) or failed; show → start (and a click
/// when asked), the advertisement stays on screen for <see cref="ShowPolls"/> polls, then complete.
/// A show needs a successful load of its placement and uses it up, as with the real service.
/// </summary>
public sealed class ScriptedAdvertisingService : IAdvertisingService
{
    enum Step { Initialize, Load, ShowStart, ShowEnd }

    readonly record struct Pending(
        Step Step, string PlacementId, int PollsLeft,
        IAdInitializationListener? Initialization, IAdLoadListener? Load, IAdShowListener? Show);

    readonly Queue<Pending> _pending = new();
    readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    readonly Dictionary<string, bool> _loadOutcomes = new(StringComparer.Ordinal);
    readonly List<(string GameId, bool TestMode)> _initializations = [];
    readonly List<string> _loads = [];
    readonly List<string> _shows = [];

    public bool InitializationSucceeds { get; set; } = true;

    /// <summary>Whether loads succeed, for placements without an outcome of their own (<see cref="SetLoadOutcome"/>).</summary>
    public bool LoadsSucceed { get; set; } = true;

    /// <summary>The error of a failed load.</summary>
    public AdError LoadError { get; set; } = AdError.NoFill;

    /// <summary>When false, a show of a loaded placement fails with <see cref="AdError.Internal"/>.</summary>
    public bool ShowsSucceed { get; set; } = true;

    public AdShowCompletion ShowCompletion { get; set; } = AdShowCompletion.Completed;

    public bool ClickDuringShow { get; set; }

    /// <summary>The show ends on this poll after the one that started it; <see cref="IsShowing"/> is true in between.</summary>
    public int ShowPolls { get; set; } = 1;

    public bool IsInitialized { get; private set; }
    public bool IsShowing { get; private set; }

    public IReadOnlyList<(string GameId, bool TestMode)> Initializations => _initializations;
    public IReadOnlyList<string> Loads => _loads;
    public IReadOnlyList<string> Shows => _shows;

    public void SetLoadOutcome(string placementId, bool succeeds) => _loadOutcomes[placementId] = succeeds;

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        _initializations.Add((gameId, testMode));
        _pending.Enqueue(new Pending(Step.Initialize, "", 0, listener, null, null));
    }

    public void Load(string placementId, IAdLoadListener listener)
    {
        _loads.Add(placementId);
        _pending.Enqueue(new Pending(Step.Load, placementId, 0, null, listener, null));
    }

    public void Show(string placementId, IAdShowListener listener)
    {
        _shows.Add(placementId);
        _pending.Enqueue(new Pending(Step.ShowStart, placementId, 0, null, null, listener));
    }

    /// <summary>Answers what was asked before this poll; requests made by the callbacks wait for the next one.</summary>
    public void Poll()
    {
        for (int count = _pending.Count; count > 0; count--)
        {
            var pending = _pending.Dequeue();
            switch (pending.Step)
            {
                case Step.Initialize: AnswerInitialize(pending.Initialization!); break;
                case Step.Load: AnswerLoad(pending.PlacementId, pending.Load!); break;
                case Step.ShowStart: StartShow(pending); break;
                case Step.ShowEnd: EndShow(pending); break;
            }
        }
    }

    void AnswerInitialize(IAdInitializationListener listener)
    {
        if (!InitializationSucceeds)
        {
            listener.OnInitializationFailed(AdError.NoConnection, "The advertising service could not be reached.");
            return;
        }
        IsInitialized = true;
        listener.OnInitializationComplete();
    }

    void AnswerLoad(string placementId, IAdLoadListener listener)
    {
        if (!IsInitialized)
        {
            listener.OnAdFailedToLoad(placementId, AdError.NotInitialized, "Load before initialisation completed.");
            return;
        }
        if (!_loadOutcomes.TryGetValue(placementId, out bool succeeds)) succeeds = LoadsSucceed;
        if (!succeeds)
        {
            listener.OnAdFailedToLoad(placementId, LoadError, $"No advertisement could be loaded for {placementId}.");
            return;
        }
        _loaded.Add(placementId);
        listener.OnAdLoaded(placementId);
    }

    void StartShow(Pending pending)
    {
        var listener = pending.Show!;
        var placementId = pending.PlacementId;
        if (IsShowing)
        {
            listener.OnShowFailure(placementId, AdError.AlreadyShowing, "Another advertisement is on screen.");
            return;
        }
        if (!_loaded.Remove(placementId))
        {
            listener.OnShowFailure(placementId, AdError.NotReady, $"{placementId} is not loaded.");
            return;
        }
        if (!ShowsSucceed)
        {
            listener.OnShowFailure(placementId, AdError.Internal, "The advertisement could not be played.");
            return;
        }
        IsShowing = true;
        listener.OnShowStart(placementId);
        if (ClickDuringShow) listener.OnShowClick(placementId);
        _pending.Enqueue(pending with { Step = Step.ShowEnd, PollsLeft = Math.Max(1, ShowPolls) });
    }

    void EndShow(Pending pending)
    {
        if (pending.PollsLeft > 1)
        {
            _pending.Enqueue(pending with { PollsLeft = pending.PollsLeft - 1 });
            return;
        }
        IsShowing = false;
        pending.Show!.OnShowComplete(pending.PlacementId, ShowCompletion);
    }
}
