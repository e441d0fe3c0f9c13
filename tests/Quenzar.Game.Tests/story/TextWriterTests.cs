using System.Numerics;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.UI;
using static Quenzar.Game.Tests.story.StoryStage;
using TextWriter = Quenzar.Game.story.TextWriter;

namespace Quenzar.Game.Tests.story;

/// <summary>The typewriter: how many characters each frame shows, the hidden rest, a restart and letting go.</summary>
public class TextWriterTests
{
    const string Hide = "<color=#00000000>";
    const string End = "</color>";
    static readonly string Forty = string.Concat(Enumerable.Range(0, 40).Select(i => (char)('a' + i % 26)));

    static (BehaviourStage Stage, TextWriter Writer, TextLabel Label) Writing()
    {
        TextWriter writer = null!;
        TextLabel label = null!;
        var stage = new BehaviourStage(s =>
        {
            writer = s.Object("TextWriter").Add(new TextWriter());
            var box = s.Object("cajaDeTexto");
            box.Add(new UiRect { Size = new Vector2(400, 120) });
            label = box.Add(new TextLabel { Text = "scene text" });
        }, FrameTime);
        return (stage, writer, label);
    }

    public static TheoryData<string, float, bool, string[]> Typing => new()
    {
        // A character every 1/256 s: the first shows at once, then four more each 1/64 s frame.
        { "abcdefghijkl", 1f / 256, true, ["abcde" + Hide + "fghijkl" + End, "abcdefghi" + Hide + "jkl" + End, "abcdefghijkl"] },
        { "abcdefghijkl", 1f / 256, false, ["abcde", "abcdefghi", "abcdefghijkl"] },
        // A text shorter than a frame's worth of characters shows whole in the first frame.
        { "Hola", 0.001f, true, ["Hola"] },
        // No time a character is a thousandth of a second: 16 characters in each 1/64 s frame.
        { Forty, 0f, false, [Forty[..16], Forty[..32], Forty] },
        { "", 0.01f, true, [""] },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void Each_frame_shows_the_characters_whose_time_has_come_and_the_rest_hidden_in_place(
        string text, float perCharacter, bool invisible, string[] frames)
    {
        var (stage, writer, label) = Writing();
        using var _ = stage;
        stage.Frames(1);
        Assert.Equal("scene text", label.Text);

        writer.AddWriter(label, text, perCharacter, invisible);
        Assert.Equal(MathF.Max(perCharacter, 0.001f), writer.timePerCharacter);
        foreach (var expected in frames)
        {
            stage.Frames(1);
            Assert.Equal(expected, label.Text);
            if (!invisible) continue;
            // The whole text is laid out from the first frame, the part still to come fully transparent.
            Assert.Equal(text, label.DisplayText);
            var hidden = text.Length - writer.characterIndex;
            Assert.Equal(hidden, label.Runs.Where(r => r.HasColor && r.Color.A == 0).Sum(r => r.Length));
        }
        Assert.Null(writer.uiText);
        Assert.Equal(text.Length, writer.characterIndex);

        // Done, the writer has let go: the label is the scene's again.
        label.Text = "after";
        stage.Frames(3);
        Assert.Equal("after", label.Text);
    }

    [Fact]
    public void A_new_text_while_one_is_being_typed_starts_over_from_its_own_first_character_in_the_same_box()
    {
        var (stage, writer, label) = Writing();
        using var _ = stage;
        writer.AddWriter(label, "abcdefgh", 1f / 32, invisible: true);
        stage.Frames(2);
        Assert.Equal("ab" + Hide + "cdefgh" + End, label.Text);

        writer.AddWriter(label, "XYZ", 1f / 32, invisible: true);
        Assert.Equal((0, 0f), (writer.characterIndex, writer.timer));
        stage.Frames(1);
        Assert.Equal("X" + Hide + "YZ" + End, label.Text);
        stage.Frames(4);
        Assert.Equal("XYZ", label.Text);
        Assert.Null(writer.uiText);
    }
}
