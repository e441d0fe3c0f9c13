using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.playfield;

/// <summary>The play screen's labels: lives, targets left and the player's level, in the device's language.</summary>
public sealed class UIManager : SceneScript
{
    const string CanvasPath = "canvas/PackPrefab_Canvas";

    public TextLabel? LivesText;
    public TextLabel? Target;
    public TextLabel? Level;

    protected override void Awake() => GameManager.OnLiveLost += OnLiveLost;

    protected override void OnDisable() => GameManager.OnLiveLost -= OnLiveLost;

    protected override void Start()
    {
        var canvas = Find(CanvasPath);
        if (canvas is not null)
        {
            LivesText = canvas.FindChild("LivesText/LivesText")?.GetComponent<TextLabel>();
            Target = canvas.FindChild("targetText/TargetText")?.GetComponent<TextLabel>();
            Level = canvas.FindChild("nivelJugador/nivelJugadorText")?.GetComponent<TextLabel>();
        }
        // The label starts at 3 whatever the level's lives: levels with other counts show it from the first loss.
        ActualizarTextoVidas(3);
    }

    public void ActualizarTextoVidas(int remainingLives)
    {
        var label = LivesText.Alive();
        if (label is not null) label.Text = PlayScreenTexts.Lives(Engine.Language, remainingLives);
    }

    public void OnLiveLost(int remainingLives) => ActualizarTextoVidas(remainingLives);
}
