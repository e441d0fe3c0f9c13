/*
 * Checks that CommandLine.Parse turns an argument array into settings, with no game started. Good
 * input is compared setting by setting, in both the two-argument form and the equals form. Bad
 * input must throw CommandLineException with a message a player can act on, so the wording is part
 * of what is tested. The tests share no state, and each one parses its own arguments.
 */
using Quenzar.Desktop.Cli;
using Quenzar.Platform.Device;

namespace Quenzar.Desktop.Tests.Cli;

public class CommandLineTests
{
    [Fact]
    public void No_arguments_mean_a_window_of_the_default_size_and_nothing_else()
    {
        // An empty array is valid input: settings that were not given stay null or false, while
        // the window size falls back to 540 by 960.
        var o = CommandLine.Parse([]);
        Assert.False(o.Headless);
        Assert.Null(o.Level);
        Assert.Null(o.Report);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
    }

    [Fact]
    public void Every_option_is_read_into_its_setting()
    {
        // Two values here begin with a dash, -3 for the seed and a lone - for the report. They
        // must be taken as values of the option before them and not as options of their own.
        var o = CommandLine.Parse([
            "--level", "7", "--data-dir", "saves", "--language", "ja", "--seed", "-3", "--headless", "--autoplay",
            "--exit-after", "2.5", "--exit-on-end", "--script", "s.txt", "--screenshot", "a.png", "--dump", "d.json",
            "--report", "-", "--debug", "--window", "800x600",
        ]);
        Assert.Equal(7, o.Level);
        Assert.Equal("saves", o.DataDir);
        Assert.Equal(DeviceLanguage.Japanese, o.Language);
        Assert.Equal(-3, o.Seed);
        Assert.True(o.Headless && o.Autoplay && o.ExitOnEnd && o.Debug);
        Assert.Equal(2.5, o.ExitAfter);
        Assert.Equal(("s.txt", "a.png", "d.json", "-"), (o.ScriptFile, o.Screenshot, o.Dump, o.Report));
        Assert.Equal((800, 600), (o.WindowWidth, o.WindowHeight));
    }

    /// <summary>
    /// The rows cover a code with a script part, an English name, a locale as a Unix system writes
    /// it, and the equals form. All four must end in the same enum.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", DeviceLanguage.ChineseSimplified)]
    [InlineData("Korean", DeviceLanguage.Korean)]
    [InlineData("pt_BR.UTF-8", DeviceLanguage.Portuguese)]
    [InlineData("--language=es", DeviceLanguage.Spanish)]
    public void Languages_are_read_as_codes_or_names(string value, DeviceLanguage expected)
    {
        // A row that starts with two dashes is already a whole argument and is passed alone; any
        // other row becomes the value after --language. This lets one theory cover both forms.
        string[] args = value.StartsWith("--", StringComparison.Ordinal) ? [value] : ["--language", value];
        Assert.Equal(expected, CommandLine.Parse(args).Language);
    }

    [Fact]
    public void The_leaderboard_server_is_an_http_or_https_address()
    {
        // Uri compares by value, so a newly built address equals the parsed one. With the option
        // left out the setting is null.
        Assert.Equal(new Uri("http://127.0.0.1:8080/"), CommandLine.Parse(["--leaderboard", "http://127.0.0.1:8080/"]).Leaderboard);
        Assert.Equal(new Uri("https://scores.example/quenzar/"), CommandLine.Parse(["--leaderboard=https://scores.example/quenzar/"]).Leaderboard);
        Assert.Null(CommandLine.Parse([]).Leaderboard);
    }

    [Fact]
    public void A_scene_can_be_named_with_an_equals_sign()
    {
        Assert.Equal("Menu", CommandLine.Parse(["--scene=Menu"]).Scene);
    }

    [Theory]
    [InlineData("--level", "--level needs a value")]
    [InlineData("--level 0", "--level expects a level number from 1 to 100, not 0")]
    [InlineData("--level 101", "--level expects a level number from 1 to 100")]
    [InlineData("--level three", "--level expects a level number")]
    [InlineData("--level 2 --scene Menu", "--level and --scene both")]
    [InlineData("--language xx", "--language does not know 'xx'")]
    [InlineData("--seed 1.5", "--seed expects a whole number")]
    [InlineData("--exit-after 0", "--exit-after expects a positive number of seconds")]
    [InlineData("--exit-after soon", "--exit-after expects a positive number")]
    [InlineData("--window 800", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 10x10", "--window expects WIDTHxHEIGHT")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("level", "Unexpected argument 'level'")]
    [InlineData("--report", "--report needs a value")]
    [InlineData("--clock tomorrow", "--clock expects a local time as YYYY-MM-DDTHH:MM[:SS]")]
    [InlineData("--clock 2027-02-30T10:00", "--clock expects a local time")]
    [InlineData("--clock 2027-01-31T25:00", "--clock expects a local time")]
    [InlineData("--clock", "--clock needs a value")]
    [InlineData("--leaderboard file:///etc/passwd", "--leaderboard expects an http or https address")]
    [InlineData("--leaderboard 127.0.0.1:8080", "--leaderboard expects an http or https address")]
    public void Bad_command_lines_are_refused_naming_the_option_and_what_it_expects(string line, string message)
    {
        // Splitting at each space makes the argument array, so a row cannot hold a value with a
        // space in it. A row such as "--level" gives one element, which is how a missing value is
        // tried.
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(line.Split(' ')));
        // Only a part of the message is compared, so a row may stop short: the one for 101 leaves
        // out the ending that the one for 0 spells out.
        Assert.Contains(message, e.Message);
    }

    [Theory]
    [InlineData("2027-01-31T09:30", 9, 30, 0)]
    [InlineData("--clock=2027-01-31T09:30:15", 9, 30, 15)]
    [InlineData("2027-01-31", 0, 0, 0)]
    public void The_clock_starts_at_the_local_time_given(string value, int hour, int minute, int second)
    {
        string[] args = value.StartsWith("--", StringComparison.Ordinal) ? [value] : ["--clock", value];
        var start = CommandLine.Parse(args).ClockStart;
        // A date without a time means midnight, as in the third row with 0, 0, 0.
        Assert.Equal(new DateTime(2027, 1, 31, hour, minute, second, DateTimeKind.Local), start);
        // DateTime equality compares ticks and ignores the kind, so the line above would also pass
        // for a UTC value. The kind needs this check of its own.
        Assert.Equal(DateTimeKind.Local, start!.Value.Kind);
        Assert.Null(CommandLine.Parse([]).ClockStart);
    }

    [Fact]
    public void The_help_text_names_every_option()
    {
        // The usage text is searched as plain text, so options may stand in any order or layout.
        foreach (var option in new[] { "--level", "--scene", "--data-dir", "--language", "--seed", "--headless", "--autoplay",
                     "--exit-after", "--exit-on-end", "--script", "--screenshot", "--dump", "--report", "--debug", "--window", "--clock", "--help" })
            Assert.Contains(option, CommandLine.Usage);
    }
}
