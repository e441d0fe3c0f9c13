/*
 * Checks how an InputField takes focus, edits its text and reports changes. Each test builds a
 * Fixture, sends input through its UiWorld, whose helpers run a frame after queuing, and then
 * compares the field's state with two lists. Changes collects what OnValueChanged passes and Ends
 * what OnEndEdit passes, so both the values and the number of events are checked. Typed keys count
 * only after a tap has given the field the focus.
 */
using System.Numerics;
using Quenzar.Platform.Input;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class InputFieldTests
{
    /// <summary>The leaderboard's name field: a field with a text label and a placeholder, recording its events.</summary>
    sealed class Fixture : IDisposable
    {
        public readonly UiWorld Ui = new();
        public readonly InputField Field;
        public readonly TextLabel Label;
        public readonly TextLabel Placeholder;
        public readonly List<string> Changes = new();
        public readonly List<string> Ends = new();
        public static readonly Vector2 Where = UiWorld.ScreenCentre;

        public Fixture(int limit = 0)
        {
            // Panel adds an Image, which gives the tap something to hit. The field covers screen y
            // 910 to 1010.
            var obj = Ui.Panel("nameInput", Vector2.Zero, new Vector2(600, 100));
            Label = Ui.Element("Text", Vector2.Zero, new Vector2(580, 90), obj).Add(new TextLabel());
            Placeholder = Ui.Element("Placeholder", Vector2.Zero, new Vector2(580, 90), obj).Add(new TextLabel { Text = "Your name" });
            Field = obj.Add(new InputField { CharacterLimit = limit, TextComponent = Label, Placeholder = Placeholder });
            // Subscribed before any input, so the lists hold every event from the first change on.
            Field.OnValueChanged.Add(Changes.Add);
            Field.OnEndEdit.Add(Ends.Add);
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void A_tap_focuses_the_field_which_then_takes_typed_text_and_ends_on_enter()
    {
        using var f = new Fixture();
        f.Ui.Type("ignored");
        Assert.Equal("", f.Field.Text);

        f.Ui.Tap(Fixture.Where);
        Assert.True(f.Field.IsFocused);
        Assert.Same(f.Field, f.Ui.Ui.FocusedInputField);
        f.Ui.Type("Ana");
        // The control character U+0007 is dropped while the "!" sent in the same frame is kept.
        f.Ui.Type("\u0007!");
        Assert.Equal("Ana!", f.Field.Text);
        Assert.Equal("Ana!", f.Label.Text);
        Assert.False(f.Placeholder.Enabled);

        f.Ui.Press(Key.Enter);
        Assert.False(f.Field.IsFocused);
        Assert.Equal(new[] { "Ana!" }, f.Ends);
        f.Ui.Type("more");
        Assert.Equal("Ana!", f.Field.Text);
        // One entry per Type call, not per letter, as its characters arrive in a single frame.
        Assert.Equal(new[] { "Ana", "Ana!" }, f.Changes);
    }

    [Fact]
    public void Backspace_removes_the_last_character_and_an_empty_field_shows_its_placeholder()
    {
        using var f = new Fixture();
        f.Ui.Tap(Fixture.Where);
        f.Ui.Type("Jo");
        f.Ui.Press(Key.Backspace);
        Assert.Equal("J", f.Field.Text);
        f.Ui.Press(Key.Backspace);
        // This press finds the field already empty, so it must not add a second "" to Changes.
        f.Ui.Press(Key.Backspace);
        Assert.Equal("", f.Field.Text);
        Assert.True(f.Placeholder.Enabled);
        Assert.Equal(new[] { "Jo", "J", "" }, f.Changes);
    }

    /// <summary>
    /// A limit of 0 means no limit. With 5, "abcdefgh" stops at "abcde" and refuses the later "z",
    /// while "abc" still has room for it.
    /// </summary>
    [Theory]
    [InlineData(5, "abcdefgh", "abcde")]
    [InlineData(5, "abc", "abcz")]
    [InlineData(0, "abcdefgh", "abcdefghz")]
    public void Typing_stops_at_the_character_limit(int limit, string typed, string expected)
    {
        using var f = new Fixture(limit);
        f.Ui.Tap(Fixture.Where);
        f.Ui.Type(typed);
        f.Ui.Type("z");
        Assert.Equal(expected, f.Field.Text);
    }

    [Fact]
    public void A_text_set_by_a_script_is_cut_to_the_limit()
    {
        using var f = new Fixture(limit: 3);
        // Needs no focus. The listener receives the cut text, "Max", and is called once.
        f.Field.Text = "Maximiliano";
        Assert.Equal("Max", f.Field.Text);
        Assert.Equal(new[] { "Max" }, f.Changes);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_once()
    {
        using var f = new Fixture();
        f.Ui.Tap(Fixture.Where);
        f.Ui.Type("Li");
        // y 200 is well below the field, on empty screen: losing the focus needs no other element
        // to take it.
        f.Ui.Tap(new Vector2(540, 200));
        Assert.False(f.Field.IsFocused);
        Assert.Equal(new[] { "Li" }, f.Ends);

        // The field has no focus now, so this tap has no edit to end.
        f.Ui.Tap(new Vector2(540, 200));
        Assert.Single(f.Ends);
    }

    [Fact]
    public void A_field_that_is_not_interactable_does_not_take_the_focus()
    {
        using var f = new Fixture();
        f.Field.Interactable = false;
        f.Ui.Tap(Fixture.Where);
        f.Ui.Type("x");
        Assert.False(f.Field.IsFocused);
        Assert.Equal("", f.Field.Text);
    }
}
