using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// The end board of a won level: the earned stars come up one by one with a shake, the three bonus lines are
/// counted (targets, lives, level number) and the bonus runs into the score 100 points a frame; the board's
/// buttons appear with the last step. The rating asks for a board through the three request flags; each starts
/// its sequence once. The first board registers; a second destroys its own object.
/// </summary>
public sealed partial class aparicionEstrellas : SceneScript
{
    // The four labels are looked up below the board's root; the other objects by their whole paths.
    public const string ShakeTrigger = "sacudida";

    public const string DemoText = "DEMO";
    public const string StPatrickText = "St Patrick";
    public const string ReturnText = "RETURN";

    /// <summary>The count-up's step, one a frame; every bonus is a whole number of them.</summary>
    public const int CountStep = 100;
    const int PointsPerTarget = 100;
    const int PointsPerLife = 200;
    const int PointsPerLevel = 100;

    static aparicionEstrellas? _instance;

    public bool unaEstrella;
    public bool dosEstrellas;
    public bool tresEstrellas;
    /// <summary>The pause before the first star, in scaled seconds.</summary>
    public float tiempo;
    public bool nivelDemo;
    public bool nivelStPatrick;

    public SceneObject? star1;
    public SceneObject? star2;
    public SceneObject? star3;
    public SceneObject? partStar1;
    public SceneObject? partStar2;
    public SceneObject? partStar3;
    public TextLabel? level_;
    public TextLabel? score_;
    public TextLabel? target_t_;
    public TextLabel? lives_;

    /// <summary>The score when the board began, the level's bonus, and where the count-up stops.</summary>
    public int score;
    public int sumaScore;
    public int total;

    public SceneObject? Button;
    public SceneObject? menuBack;
    public SceneObject? btn_NextLevel;
    public Animator? miAnimador;

    public static aparicionEstrellas? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        star1 = Find(LevelPaths.Star1);
        star2 = Find(LevelPaths.Star2);
        star3 = Find(LevelPaths.Star3);
        partStar1 = Find(LevelPaths.Star1Sparkle);
        partStar2 = Find(LevelPaths.Star2Sparkle);
        partStar3 = Find(LevelPaths.Star3Sparkle);
        Hide(star1);
        Hide(star2);
        Hide(star3);
        HideParticles();

        level_ = Label(LevelPaths.BoardLevelLabel);
        score_ = Label(LevelPaths.BoardScoreLabel);
        target_t_ = Label(LevelPaths.BoardTargetLabel);
        lives_ = Label(LevelPaths.BoardLivesLabel);
        Button = Find(LevelPaths.RetryButton);
        menuBack = Find(LevelPaths.MenuButton);
        btn_NextLevel = Find(LevelPaths.NextLevelButton);
        Hide(Button);
        Hide(menuBack);
        Hide(btn_NextLevel);
        miAnimador = GetComponent<Animator>();

        // A bonus line is blank until it is counted.
        SetText(target_t_, "");
        SetText(lives_, "");
        SetText(level_, "");
        if (DataManager.Instance is { } profile) SetText(score_, DataManager.ScoreText(profile.puntuacionJugador));
    }

    protected override void Update()
    {
        if (unaEstrella)
        {
            StartSequence(OrdenAparicionEstrellasUna());
            unaEstrella = false;
        }
        if (dosEstrellas)
        {
            StartSequence(OrdenAparicionEstrellasDos());
            dosEstrellas = false;
        }
        if (tresEstrellas)
        {
            StartSequence(OrdenAparicionEstrellasTres());
            tresEstrellas = false;
        }
    }

    /// <summary>Runs the bonus into the score, 100 points a frame, until it reaches <see cref="total"/>.</summary>
    public IEnumerator ScoreUpdater()
    {
        soundFXManager.Instance?.RecuentoMonedas();
        while (DataManager.Instance is { } profile && profile.puntuacionJugador < total)
        {
            profile.IncrementoPuntos(CountStep);
            SetText(score_, DataManager.ScoreText(profile.puntuacionJugador));
            ComprobacionScore();
            yield return null;
        }
    }

    /// <summary>Once the score has reached the total, the count stops sounding and the buttons come up.</summary>
    public void ComprobacionScore()
    {
        if (DataManager.Instance is not { } profile || profile.puntuacionJugador < total) return;
        soundFXManager.Instance?.PararAudio();
        ShowButtons();
        soundFXManager.Instance?.AparicionEstrellas();
    }

    /// <summary>The demonstration level adds nothing: the score label sends the player back instead.</summary>
    public void ComprobacionDemo()
    {
        SetText(score_, ReturnText);
        soundFXManager.Instance?.PararAudio();
        ShowButtons();
        soundFXManager.Instance?.AparicionEstrellas();
    }

    void ShowButtons()
    {
        Show(Button);
        Show(menuBack);
        Show(btn_NextLevel);
    }

    void HideParticles()
    {
        Hide(partStar1);
        Hide(partStar2);
        Hide(partStar3);
    }

    TextLabel? Label(string path) => Find(path)?.GetComponent<TextLabel>();

    static void SetText(TextLabel? label, string text)
    {
        if (label.Alive() is { } live) live.Text = text;
    }

    static void Show(SceneObject? obj) => obj.Alive()?.SetActive(true);

    static void Hide(SceneObject? obj) => obj.Alive()?.SetActive(false);
}
