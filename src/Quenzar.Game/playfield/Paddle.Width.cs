using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

public sealed partial class Paddle
{
    /// <summary>World units of width gained or lost per second.</summary>
    const float WidthChangePerSecond = 2f;

    /// <summary>Grows or shrinks the paddle to a width; 10 s later it goes back to its normal width.</summary>
    public void StartWidthAnimation(float newWidth) => StartSequence(AnimatePaddleWidth(newWidth));

    public IEnumerator AnimatePaddleWidth(float newWidth)
    {
        PaddleIsTransforming = true;
        // Every animation, the way back included, schedules a way back: the paddle returns to normal every 10 s.
        StartSequence(ResetPaddleWidthAfterTime(extendShrinkDuration));
        var current = sr.Alive()?.Size.X ?? paddleWidth;
        if (newWidth > current)
        {
            while (current < newWidth)
            {
                current += WidthChangePerSecond * Time.DeltaTime;
                Resize(current);
                yield return null;
            }
        }
        else
        {
            while (current > newWidth)
            {
                current -= WidthChangePerSecond * Time.DeltaTime;
                Resize(current);
                yield return null;
            }
        }
        PaddleIsTransforming = false;
    }

    public IEnumerator ResetPaddleWidthAfterTime(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        StartSequence(AnimatePaddleWidth(paddleWidth));
    }

    void Resize(float width)
    {
        var size = new Vector2(width, paddleHeight);
        if (sr.Alive() is { } sprite) sprite.Size = size;
        if (boxCol.Alive() is { } box) box.Size = size;
    }
}
