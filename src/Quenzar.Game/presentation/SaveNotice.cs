using Quenzar.Platform.Core;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.presentation;

/// <summary>
/// Tells the player, over every scene, when progress cannot be saved and when it can again. The reason shows once
/// as a banner for a few seconds; while the store is not saving a small strip stays at the top edge, so a player
/// who missed the banner still sees that this run is not kept. Its object lives for the whole run.
/// </summary>
public sealed class SaveNotice : SceneScript
{
    public const float BannerSeconds = 8f;

    /// <summary>One banner for each reason, and one for saving again; a banner is shown by activating it.</summary>
    public SceneObject? discoLleno;
    public SceneObject? sinEscritura;
    public SceneObject? otraCopia;
    public SceneObject? ilegible;
    public SceneObject? guardaDeNuevo;
    /// <summary>The strip that stays while nothing is saved.</summary>
    public SceneObject? tira;

    SceneObject? _shown;
    float _left;

    /// <summary>The banner on screen now, if any.</summary>
    public SceneObject? Shown => _shown.Alive();

    protected override void Awake() => Engine.Scenes.KeepAcrossLoads(SceneObject);

    protected override void OnEnable() => Engine.Store.StateChanged += OnStateChanged;

    protected override void OnDisable() => Engine.Store.StateChanged -= OnStateChanged;

    protected override void Start()
    {
        if (Engine.Store.State != PrefsStoreState.Saving) OnStateChanged(Engine.Store);
    }

    protected override void Update()
    {
        if (_shown is null) return;
        // Real seconds: a paused game still hears it, and the banner goes away on time.
        _left -= Engine.Time.UnscaledDeltaTime;
        if (_left <= 0) Show(null);
    }

    void OnStateChanged(PrefsStore store)
    {
        var saving = store.State == PrefsStoreState.Saving;
        Show(saving ? guardaDeNuevo : BannerFor(store.Problem));
        tira.Alive()?.SetActive(!saving);
    }

    SceneObject? BannerFor(StoreProblem problem) => problem switch
    {
        StoreProblem.DiskFull => discoLleno,
        StoreProblem.OtherCopy => otraCopia,
        StoreProblem.Unreadable => ilegible,
        _ => sinEscritura,
    };

    void Show(SceneObject? banner)
    {
        _shown.Alive()?.SetActive(false);
        _shown = banner.Alive();
        _shown?.SetActive(true);
        _left = BannerSeconds;
    }
}
