using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.score;

/// <summary>
/// A demonstration counter kept in the store under its own key, apart from the player's score: a button adds
/// one, and the count is stored at once.
/// </summary>
public sealed class ScoreIncrease : SceneScript
{

    public TextLabel? scoreText;
    public int score;

    protected override void Start()
    {
        scoreText = Find(ScoreDemoPaths.Counter)?.GetComponent<TextLabel>();
        // A stored 0 is the same as nothing stored.
        score = 0;
        var stored = Engine.Store.GetInt(StoreKeys.ScoreInt);
        if (stored != 0) score = stored;
        Show();
    }

    /// <summary>Bound to a button.</summary>
    public void AumentarScore()
    {
        score++;
        Show();
        Engine.Store.SetInt(StoreKeys.ScoreInt, score);
    }

    void Show()
    {
        if (scoreText.Alive() is { } label) label.Text = LabelText(score);
    }

    /// <summary>How both demonstration counters write their count.</summary>
    public static string LabelText(int count) => "Score: " + count.ToString(CultureInfo.InvariantCulture);
}
