/*
 * Checks how a TextLabel splits rich text into coloured runs and how it puts off formatting
 * numbers. Describe flattens the runs into one string, so a whole parse can be compared with a
 * single expected value. The number test counts calls to Padded through a static field to show
 * when the formatting really happens.
 */
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class TextLabelTests
{
    /// <summary>Runs written as "text" for plain stretches and "text@#rrggbbaa" for coloured ones.</summary>
    static string Describe(TextLabel label)
    {
        var parts = new List<string>();
        foreach (var run in label.Runs)
        {
            // Start and Length index DisplayText, where the tags are already gone, not Text.
            var piece = label.DisplayText.Substring(run.Start, run.Length);
            parts.Add(run.HasColor ? $"{piece}@{Hex(run.Color)}" : piece);
        }
        return string.Join("|", parts);
    }

    /// <summary>
    /// Rounds rather than truncates, so a channel such as 128 / 255 that comes back slightly low
    /// still prints as 80.
    /// </summary>
    static string Hex(Color c) =>
        $"#{(int)MathF.Round(c.R * 255):x2}{(int)MathF.Round(c.G * 255):x2}{(int)MathF.Round(c.B * 255):x2}{(int)MathF.Round(c.A * 255):x2}";

    /// <summary>
    /// The nested case shows that a closing tag returns to the outer colour. An unclosed tag
    /// colours the rest, and a malformed one stays visible together with its closing tag.
    /// </summary>
    [Theory]
    [InlineData("LIVES 3", "LIVES 3", "LIVES 3")]
    [InlineData("a<color=#ff0000>b</color>c", "abc", "a|b@#ff0000ff|c")]
    [InlineData("<color=#00ff0080>half</color>", "half", "half@#00ff0080")]
    [InlineData("x<color=\"#0000ff\">y<color=red>z</color>w</color>", "xyzw", "x|y@#0000ffff|z@#ff0000ff|w@#0000ffff")]
    [InlineData("<#ffffff>short</color>", "short", "short@#ffffffff")]
    [InlineData("Hel<color=#00000000>lo", "Hello", "Hel|lo@#00000000")]
    [InlineData("<color=#zzzzzz>bad</color>", "<color=#zzzzzz>bad</color>", "<color=#zzzzzz>bad</color>")]
    [InlineData("<b>bold</b> 2 < 3", "<b>bold</b> 2 < 3", "<b>bold</b> 2 < 3")]
    [InlineData("", "", "")]
    public void Colour_tags_become_runs_and_anything_else_stays_as_typed(string text, string shown, string runs)
    {
        using var ui = new UiWorld();
        var label = ui.Element("label", default, new(400, 100)).Add(new TextLabel { Text = text });
        Assert.Equal(shown, label.DisplayText);
        Assert.Equal(runs, Describe(label));
    }

    [Fact]
    public void A_plain_label_shows_its_tags_and_a_rewritten_text_is_parsed_again()
    {
        using var ui = new UiWorld();
        var label = ui.Element("label", default, new(400, 100)).Add(new TextLabel { Text = "<color=red>7</color>", RichText = false });
        Assert.Equal("<color=red>7</color>", label.DisplayText);

        // Switching the flag parses the existing text anew, without Text being set again.
        label.RichText = true;
        Assert.Equal("7@#ff0000ff", Describe(label));
        label.Text = "<color=blue>8</color>";
        Assert.Equal("8@#0000ffff", Describe(label));
    }

    static int _formatted;

    static string Padded(int value)
    {
        _formatted++;
        return value.ToString("D4");
    }

    [Fact]
    public void A_number_is_written_once_when_read_and_a_text_set_since_wins()
    {
        using var ui = new UiWorld();
        var label = ui.Element("label", default, new(400, 100)).Add(new TextLabel { Text = "start" });
        // The counter is static, so it is set to zero before the calls to be counted.
        _formatted = 0;

        label.SetNumber(5, Padded);
        label.SetNumber(7, Padded);
        // Setting only stores the number. The 5 is replaced before anyone reads it and is never
        // formatted.
        Assert.Equal(0, _formatted);
        Assert.Equal("0007", label.DisplayText);
        Assert.Equal("0007", label.Text);
        // DisplayText and Text share the one result.
        Assert.Equal(1, _formatted);

        // The same number again changes nothing, not even the string.
        var shown = label.DisplayText;
        label.SetNumber(7, Padded);
        Assert.Same(shown, label.DisplayText);
        Assert.Equal(1, _formatted);

        label.SetNumber(8, Padded);
        // Discards the 8 that is still waiting to be written.
        label.Text = "start";
        Assert.Equal("start", label.DisplayText);
        // 7 was also the last number formatted, but a text has replaced it since, so it must not
        // be skipped as unchanged.
        label.SetNumber(7, Padded);
        Assert.Equal("0007", label.DisplayText);
    }
}
