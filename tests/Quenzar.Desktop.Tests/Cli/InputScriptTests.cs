using System.Numerics;
using Quenzar.Desktop.Cli;
using Quenzar.Platform.Input;

namespace Quenzar.Desktop.Tests.Cli;

public class InputScriptTests
{
    [Fact]
    public void Lines_become_actions_in_time_order_with_points_turned_to_bottom_left()
    {
        var actions = InputScript.Parse("""
            # a comment, then a blank line

            2 quit
            0.5 tap 100 200   # trailing comment
            1 key space
            1 press canvas/Menu/Play Button
            1.5 screenshot out/shot#1.png
            0.5 move 0 1920
            """, "s.txt");
        Assert.Equal([0.5, 0.5, 1, 1, 1.5, 2], actions.Select(a => a.Seconds));
        Assert.Equal(new Vector2(100, 1720), actions[0].Point);
        Assert.Equal((ScriptActionKind.Move, new Vector2(0, 0)), (actions[1].Kind, actions[1].Point));
        Assert.Equal(Key.Space, actions[2].Key);
        Assert.Equal("canvas/Menu/Play Button", actions[3].Argument);
        Assert.Equal("out/shot#1.png", actions[4].Argument);
        Assert.Equal((ScriptActionKind.Quit, 3), (actions[5].Kind, actions[5].Line));
    }

    [Theory]
    [InlineData("down 1 2", ScriptActionKind.Down)]
    [InlineData("up 1 2", ScriptActionKind.Up)]
    [InlineData("DUMP d.json", ScriptActionKind.Dump)]
    [InlineData("report -", ScriptActionKind.Report)]
    public void Each_action_is_known(string action, ScriptActionKind kind)
    {
        Assert.Equal(kind, InputScript.Parse("0 " + action, "s").Single().Kind);
    }

    [Theory]
    [InlineData("soon tap 1 2", "'soon' is not a time")]
    [InlineData("-1 quit", "'-1' is not a time")]
    [InlineData("1", "a time needs an action")]
    [InlineData("1 jump", "unknown action 'jump'")]
    [InlineData("1 tap 5", "tap needs X and Y")]
    [InlineData("1 tap 5 x", "tap needs X and Y")]
    [InlineData("1 tap 1081 5", "off the screen")]
    [InlineData("1 move 5 -1", "off the screen")]
    [InlineData("1 key", "key needs a key name")]
    [InlineData("1 key Q", "key needs a key name")]
    [InlineData("1 key 3", "key needs a key name")]
    [InlineData("1 key None", "key needs a key name")]
    [InlineData("1 press", "press needs a scene path")]
    [InlineData("1 screenshot", "screenshot needs a PNG file")]
    [InlineData("1 quit now", "quit takes nothing")]
    public void A_malformed_line_is_an_error_that_names_the_file_and_line(string line, string message)
    {
        var e = Assert.Throws<ScriptFormatException>(() => InputScript.Parse("# header\n0 quit\n" + line, "run.txt"));
        Assert.Contains("run.txt line 3:", e.Message);
        Assert.Contains(message, e.Message);
    }
}
