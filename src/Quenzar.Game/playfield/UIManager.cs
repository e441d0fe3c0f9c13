using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.playfield;

/// <summary>The play screen's labels: lives, targets left and the player's level, in the device's language.</summary>
public sealed class UIManager : SceneScript
{

    public TextLabel? LivesText;
    public TextLabel? Target;
    public TextLabel? Level;

    // The target label is rewritten only when its numbers or the language change, so a steady count builds no
    // text each frame.
    int _shownLeft = int.MinValue;
    int _shownTotal = int.MinValue;
    DeviceLanguage _shownLanguage;

    /// <summary>What breaking a brick adds to the score, on top of its hits.</summary>
    const int BrickDestroyedPoints = 25;

    protected override void Awake()
    {
        GameManager.OnLiveLost += OnLiveLost;
        Brick.OnBrickDestruction += OnBrickDestruction;
    }

    protected override void OnDisable()
    {
        GameManager.OnLiveLost -= OnLiveLost;
        Brick.OnBrickDestruction -= OnBrickDestruction;
    }

    protected override void Start()
    {
        LivesText = Find(LevelPaths.LivesLabel)?.GetComponent<TextLabel>();
        Target = Find(LevelPaths.TargetLabel)?.GetComponent<TextLabel>();
        Level = Find(ProfilePaths.LevelLabel)?.GetComponent<TextLabel>();
        ActualizarUI();
        // The label starts at 3 whatever the level's lives: levels with other counts show it from the first loss.
        ActualizarTextoVidas(3);
    }

    /// <summary>Writes the player's level, when there is a profile to read it from.</summary>
    public void ActualizarUI()
    {
        if (DataManager.Instance is { } profile && Level.Alive() is { } label)
            label.Text = PlayScreenTexts.Level(Engine.Language, profile.nivelJugador);
    }

    protected override void Update()
    {
        if (BricksManager_2.Instance is not { } targets || Target.Alive() is not { } label) return;
        var language = Engine.Language;
        if (targets.EnemigosRestantes == _shownLeft && targets.EnemigosTotales == _shownTotal && language == _shownLanguage) return;
        _shownLeft = targets.EnemigosRestantes;
        _shownTotal = targets.EnemigosTotales;
        _shownLanguage = language;
        label.Text = PlayScreenTexts.Target(language, _shownLeft, _shownTotal);
    }

    public void ActualizarTextoVidas(int remainingLives)
    {
        var label = LivesText.Alive();
        if (label is not null) label.Text = PlayScreenTexts.Lives(Engine.Language, remainingLives);
    }

    public void OnLiveLost(int remainingLives) => ActualizarTextoVidas(remainingLives);

    public void OnBrickDestruction(Brick brick) => DataManager.Instance?.IncrementoPuntos(BrickDestroyedPoints);
}
