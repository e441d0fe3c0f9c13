using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.score;

/// <summary>
/// Hands its own label to the demonstration counter that survived the scene change, so the count shows in
/// whichever scene the player is in.
/// </summary>
public sealed class GetScoreFromSingleton : SceneScript
{
    protected override void Start()
    {
        if (ScoreIncreaser2.si is not { } counter || GetComponent<TextLabel>() is not { } label) return;
        counter.scoreText = label;
        label.Text = ScoreIncrease.LabelText(counter.score);
    }
}
