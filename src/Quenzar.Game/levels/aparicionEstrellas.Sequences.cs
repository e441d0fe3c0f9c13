using System.Collections;
using System.Globalization;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

// The three boards, one per rating, step by step, and the steps they share. Every wait is in scaled seconds.
public sealed partial class aparicionEstrellas
{
    public IEnumerator OrdenAparicionEstrellasUna()
    {
        Begin();
        yield return new WaitForSeconds(tiempo);
        Show(star1);
        yield return new WaitForSeconds(1f);
        Shake();
        Show(partStar1);
        yield return new WaitForSeconds(1.5f);
        yield return BonusLines(lineWait: 0.65f, bonusWait: 0.2f, totalWait: 0.25f, special: false);
    }

    public IEnumerator OrdenAparicionEstrellasDos()
    {
        Begin();
        yield return new WaitForSeconds(tiempo);
        Show(star1);
        yield return new WaitForSeconds(1f);
        Shake();
        Show(partStar1);
        Show(star2);
        yield return new WaitForSeconds(1f);
        Shake();
        Show(partStar2);
        yield return new WaitForSeconds(1.5f);
        yield return BonusLines(lineWait: 0.65f, bonusWait: 0.2f, totalWait: 0.25f, special: false);
    }

    /// <summary>The only board that knows the demonstration and St Patrick levels; it also runs faster.</summary>
    public IEnumerator OrdenAparicionEstrellasTres()
    {
        Begin();
        yield return new WaitForSeconds(tiempo);
        Show(star1);
        yield return new WaitForSeconds(1f);
        Shake();
        Show(partStar1);
        Show(star2);
        yield return new WaitForSeconds(1f);
        Shake();
        Show(partStar2);
        Show(star3);
        yield return new WaitForSeconds(1f);
        Shake();
        Show(partStar3);
        yield return new WaitForSeconds(1.5f);
        yield return BonusLines(lineWait: 0.325f, bonusWait: 0.05f, totalWait: 0.062f, special: true);
    }

    /// <summary>
    /// The bonus lines every board counts once its stars are shown: targets, lives and level, the bonus and the
    /// total it makes, then the count into the score; the boards differ only in their pauses and in the special
    /// levels, which only the three-star board knows. The count starts in here, not after it, so that it does not
    /// wait the extra frame a finished inner routine costs.
    /// </summary>
    IEnumerator BonusLines(float lineWait, float bonusWait, float totalWait, bool special)
    {
        TargetLine();
        yield return new WaitForSeconds(lineWait);
        HideParticles();
        LivesLine();
        yield return new WaitForSeconds(lineWait);
        LevelLine(special);
        yield return new WaitForSeconds(bonusWait);
        ComputeBonus();
        yield return new WaitForSeconds(bonusWait);
        total = score + sumaScore;
        yield return new WaitForSeconds(totalWait);
        if (special && nivelDemo) ComprobacionDemo();
        else StartSequence(ScoreUpdater());
    }

    /// <summary>Step 0 of every board: the score it starts from.</summary>
    void Begin()
    {
        if (DataManager.Instance is { } profile) score = profile.puntuacionJugador;
        SetText(score_, DataManager.ScoreText(score));
    }

    void Shake()
    {
        soundFXManager.Instance?.AparicionEstrellas();
        miAnimador.Alive()?.SetTrigger(ShakeTrigger);
    }

    void TargetLine()
    {
        soundFXManager.Instance?.RecuentoPeque();
        if (HasBonusSources() && BricksManager_2.Instance is { } targets)
            StartSequence(CountLine(target_t_, targets.EnemigosTotales, PointsPerTarget));
    }

    void LivesLine()
    {
        soundFXManager.Instance?.RecuentoPeque();
        if (HasBonusSources() && GameManager.Instance is { } game)
            StartSequence(CountLine(lives_, game.Lives, PointsPerLife));
    }

    void LevelLine(bool special)
    {
        soundFXManager.Instance?.RecuentoPeque();
        if (!HasBonusSources() || DataManager.Instance is not { } profile) return;
        if (special && nivelDemo) SetText(level_, DemoText);
        else if (special && nivelStPatrick) SetText(level_, StPatrickText);
        else StartSequence(CountLine(level_, profile.nivelJugador, PointsPerLevel));
    }

    void ComputeBonus()
    {
        if (BricksManager_2.Instance is { } targets && GameManager.Instance is { } game && DataManager.Instance is { } profile)
            sumaScore = targets.EnemigosTotales * PointsPerTarget + game.Lives * PointsPerLife + profile.nivelJugador * PointsPerLevel;
    }

    // The bonus needs all three: the targets, the lives and the level number.
    static bool HasBonusSources() =>
        BricksManager_2.Instance is not null && GameManager.Instance is not null && DataManager.Instance is not null;

    /// <summary>How long a bonus line takes to count up to its number: within the shortest pause between two lines.</summary>
    public const float LineCountSeconds = 0.25f;

    /// <summary>A bonus line counts from zero up to its number over <see cref="LineCountSeconds"/>, a step a frame.</summary>
    IEnumerator CountLine(Platform.UI.TextLabel? label, int count, int each)
    {
        for (var elapsed = 0f; elapsed < LineCountSeconds; elapsed += Engine.Time.DeltaTime)
        {
            SetText(label, Line((int)(count * elapsed / LineCountSeconds), each));
            yield return null;
        }
        SetText(label, Line(count, each));
    }

    static string Line(int count, int each) =>
        Decimal(count) + " x " + Decimal(each) + " = " + Decimal(count * each);

    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
