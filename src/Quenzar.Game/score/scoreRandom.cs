using System.Globalization;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.score;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The home screen's decorative score: a number from 110 to 919, drawn afresh each time the scene loads. It has
/// nothing to do with the player's own score.
/// </summary>
public sealed class scoreRandom : SceneScript
#pragma warning restore CS8981
{
    public const int Lowest = 110;
    /// <summary>Never drawn: the range stops one short of it.</summary>
    public const int Ceiling = 920;

    public TextLabel? txtScoreHome;

    protected override void Start()
    {
        if (txtScoreHome.Alive() is { } label)
            label.Text = Engine.Random.Range(Lowest, Ceiling).ToString(CultureInfo.InvariantCulture);
    }
}
