using System.Collections;
using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.inventory;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The in-play inventory: the steering bar's inventory button (or I) opens a panel of the six stocked capsules and
/// stops the game's time until it is pressed again. It shares the stop with the pause panel: it does not open
/// or close under it, and the pause panel gives back whatever time scale it found. Once no ball is in play the
/// panel closes by itself and time runs again.
/// </summary>
public sealed class inventario : SceneScript
#pragma warning restore CS8981
{
    /// <summary>Seconds the six buttons take to fly out of the bar's button to their places.</summary>
    public const float OpenSeconds = 0.18f;

    static inventario? _instance;

    public SceneObject? Panel;
    public SceneObject? Slider;
    /// <summary>The bar's button that opens the panel.</summary>
    public SceneObject? Inventory;
    /// <summary>Presses of the toggle: odd while the panel is open.</summary>
    public int contar1;
    /// <summary>True once the panel was closed, false while it is open.</summary>
    public bool comprobar = true;
    public SceneObject? boton1, boton2, boton3, boton4, boton5, boton6;
    /// <summary>Where the six buttons fly out from and are put back to: the bar's button.</summary>
    public Transform? target_1_B;
    /// <summary>The level's pause panel, whose stop this one must not undo.</summary>
    public PausePanel? pausa;

    float _scaleBefore = 1f;
    float _opening = -1f;
    readonly Vector3[] _homes = new Vector3[6];

    public static inventario? Instance => _instance.Alive();

    public bool IsOpen => contar1 % 2 == 1;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        Panel ??= Engine.Find(LevelPaths.InventoryPanel);
        Slider ??= Engine.Find(LevelPaths.Steering);
        Inventory ??= Engine.Find(LevelPaths.InventoryButton);
        Panel.Alive()?.SetActive(false);
    }

    protected override void Start()
    {
        for (var i = 0; i < 6; i++)
            if (Button(i) is { } button) _homes[i] = button.Position;
    }

    protected override void Update()
    {
        if (_opening >= 0f) FlyOut();
        if (Input.KeyDown(Platform.Input.Key.I)) Pause();
        if (GameManager.Instance is not { IsGameStarted: false }) return;
        // No ball in play: nothing to spend a capsule on, and the game must not stay stopped with the panel gone.
        StopAllSequences();
        if (IsOpen)
        {
            contar1++;
            Close();
            PutButtonsHome();
        }
        Panel.Alive()?.SetActive(false);
        Inventory.Alive()?.SetActive(true);
    }

    /// <summary>Opens the panel, or closes it when open.</summary>
    public void Pause()
    {
        // Under the pause panel, or with no ball to use a capsule on, the button does nothing.
        if (pausa.Alive() is { Paused: true } || GameManager.Instance is { IsGameStarted: false }) return;
        RedibujarCapsulas();
        contar1++;
        if (IsOpen) Open();
        else Close();
    }

    public void RedibujarCapsulas()
    {
        foreach (var component in SceneObject.Components)
            if (component is CapsuleButton capsule && !capsule.IsDestroyed) capsule.RedibujarCapsula();
    }

    /// <summary>Hides the bar's button for 10 s of play, from the next frame.</summary>
    public void EsconderInventory() => StartSequence(RestablecerInventory());

    IEnumerator RestablecerInventory()
    {
        yield return null;
        Inventory.Alive()?.SetActive(false);
        yield return new Platform.Sequences.WaitForSeconds(10f);
        Inventory.Alive()?.SetActive(true);
    }

    void Open()
    {
        SetSliderControl(false);
        comprobar = false;
        _scaleBefore = Time.TimeScale;
        Time.TimeScale = 0f;
        if (Paddle.Instance is { } paddle) paddle.tiempoEsActivo = false;
        Panel.Alive()?.SetActive(true);
        _opening = 0f;
        FlyOut();
    }

    void Close()
    {
        SetSliderControl(true);
        comprobar = true;
        Time.TimeScale = _scaleBefore > 0f ? _scaleBefore : 1f;
        if (Paddle.Instance is { } paddle) paddle.tiempoEsActivo = true;
        _opening = -1f;
        for (var i = 0; i < 6; i++)
            if (Button(i) is { } button && target_1_B is { SceneObject.IsDestroyed: false } target) button.Position = target.Position;
        StartSequence(EsconderPanel());
    }

    IEnumerator EsconderPanel()
    {
        yield return null;
        Panel.Alive()?.SetActive(false);
        PutButtonsHome();
    }

    void PutButtonsHome()
    {
        for (var i = 0; i < 6; i++)
            if (Button(i) is { } button) button.Position = _homes[i];
    }

    // The buttons glide out on real time: the game's own time is stopped while the panel is open.
    void FlyOut()
    {
        _opening += Time.UnscaledDeltaTime;
        var t = MathF.Min(1f, _opening / OpenSeconds);
        var eased = 1f - (1f - t) * (1f - t);
        Vector3? from = target_1_B is { SceneObject.IsDestroyed: false } target ? target.Position : null;
        for (var i = 0; i < 6; i++)
            if (Button(i) is { } button) button.Position = from is { } start ? Vector3.Lerp(start, _homes[i], eased) : _homes[i];
        if (t >= 1f) _opening = -1f;
    }

    void SetSliderControl(bool on)
    {
        if (Slider.Alive()?.GetComponent<Slider>() is { } control) control.Interactable = on;
    }

    SceneObject? Button(int index) => (index switch
    {
        0 => boton1,
        1 => boton2,
        2 => boton3,
        3 => boton4,
        4 => boton5,
        _ => boton6,
    }).Alive();
}
