/*
 * Turns the argument list into one CommandLineOptions, or throws a CommandLineException at the
 * first argument it cannot accept. Parse walks the list once, splits off a value joined with "=",
 * and picks a case by the option's name. That case fetches its text through the local function
 * Value and, where form or range matters, passes it to a parser that returns a usable value or
 * throws with the option's name. Nothing is kept between calls, and a caller never receives
 * half-filled options.
 */
using System.Globalization;
using Quenzar.Game;
using Quenzar.Platform.Device;

namespace Quenzar.Desktop.Cli;

/// <summary>Reads <c>quenzar [options]</c>. Values follow their option ("--level 3") or join it with "=" ("--level=3").</summary>
public static class CommandLine
{
    /// <summary>The seed of automated runs that name none, so a headless or autopiloted run repeats exactly.</summary>
    public const int AutomationSeed = 1;

    /// <summary>
    /// Plain text with its numbers typed in: a change to QuenzarSetup.LevelCount, AutomationSeed or
    /// the defaults in CommandLineOptions does not reach it, so edit both together.
    /// </summary>
    public const string Usage = """
        Usage: quenzar [options]

        Play:
          --level N            start at level N (1 to 100)
          --scene NAME         start at the scene of that name
          --language CODE      interface language: en, es, pt, ja, ko, zh-Hans, ... or a name such as Japanese
          --data-dir DIR       where saves and the log live (default: $XDG_DATA_HOME/quenzar)
          --seed N             seed of the game's random source, to repeat a run (default: a new seed
                               each run; with --headless or --autoplay the fixed seed 1, so runs repeat)
          --window WxH         window size in pixels (default 540x960); F11 toggles full screen
          --fps N              frames a second in the window, for screens faster than 60 Hz (default 60)
          --debug              show the error overlay: the last error logged, over every scene
          --clock ISO-TIME     start the game's clock at that local time, such as 2027-01-31T09:30, and
                               let it run on from there (the daily reward then counts from that day)
          --ads MODE           the game's own adverts: normal (they load after a moment), slow (after
                               8 s), fail (no load or show succeeds) or none (nothing to show); default
                               normal, or the "ads" key of settings.json in the data folder
          --leaderboard URL    the online leaderboard's server, an http or https address (default: the
                               "leaderboard" key of settings.json, or else a board of this computer's own,
                               kept in the data folder)

        Automation:
          --headless           no window: frames run back to back at 1/60 s each, as fast as the machine allows
          --autoplay           the built-in autopilot plays every level
          --exit-after SECONDS end the run after that many seconds of game time (unscaled)
          --exit-on-end        end the run when the level is cleared or the game is over
          --script FILE        timed input and actions, one per line: SECONDS ACTION ARGS
                                 tap X Y | down X Y | up X Y | move X Y   pointer, in reference-screen pixels
                                                                          (1080 x 1920, origin at the top left)
                                 key NAME        press and release a key (Space, Enter, Escape, Left, A, P, ...)
                                 press PATH      click the button at that scene path
                                 screenshot FILE | dump FILE | report FILE | quit
                               SECONDS count unscaled game time from the start; # starts a comment
                               a file or a pipe of UTF-8 text, at most 1 MiB and 4096 characters a line
          --screenshot FILE    at exit, write the 1080 x 1920 reference screen as PNG (with --headless
                               too, drawn off-screen; that needs a display, e.g. under xvfb-run)
          --dump FILE          at exit, write every object of the scene as JSON
          --report FILE|-      at exit, write the run's outcome as JSON (- for standard output)
          --help               show this text

        Keys: arrows or A/D steer, Space launches; I opens the capsules in play; Escape or P pauses a level, and on the menu asks before quitting; F11 full screen.

        Exit codes: 0 the run ended well; 1 a file or an action of the run failed; 2 the command line or
        the script is wrong; 3 progress could not be saved (the report's "progressSaved" is false).
        """;

    /// <summary>
    /// A repeated option overwrites the earlier one, so "--level 3 --level=5" gives 5. Help is only
    /// a flag here: the arguments after it are still checked and can still throw. Settings that
    /// were not given stay null or at their defaults; AutomationSeed is not filled in here.
    /// </summary>
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var equals = arg.IndexOf('=');
            // Only the first "=" splits, so "--data-dir=a=b" keeps "a=b" as its value. The test
            // for more than 2 asks for a name between the dashes and the sign; "--=x" stays whole
            // and ends as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                inlineValue = arg[(equals + 1)..];
                arg = arg[..equals];
            }

            // Advances the loop's own i when the value is the next argument, so the loop does not
            // read that value as an option; call it at most once per option. The next argument is
            // taken whatever it looks like: "--seed -5" works, and "--scene --debug" names a scene
            // "--debug". An empty inline value, as in "--scene=", is not null and so does not use
            // up the next argument.
            string Value(string expected)
            {
                if (inlineValue is not null) return inlineValue;
                if (i + 1 >= args.Count) throw new CommandLineException($"{arg} needs a value: {expected}.");
                return args[++i];
            }

            // Without this check "--headless=false" would drop its value unseen and turn headless
            // on.
            void NoValue()
            {
                if (inlineValue is not null) throw new CommandLineException($"{arg} takes no value.");
            }

            switch (arg)
            {
                case "--help" or "-h": NoValue(); options.Help = true; break;
                case "--level": options.Level = ParseLevel(Value(LevelExpected)); break;
                case "--scene": options.Scene = NonEmpty(arg, Value("a scene name")); break;
                case "--data-dir": options.DataDir = NonEmpty(arg, Value("a folder")); break;
                case "--language": options.Language = ParseLanguage(Value("a language code such as en, ja or zh-Hans")); break;
                case "--seed": options.Seed = ParseInt(arg, Value("a whole number"), "a whole number"); break;
                case "--headless": NoValue(); options.Headless = true; break;
                case "--autoplay": NoValue(); options.Autoplay = true; break;
                case "--exit-after": options.ExitAfter = ParseSeconds(Value("a number of seconds")); break;
                case "--exit-on-end": NoValue(); options.ExitOnEnd = true; break;
                case "--script": options.ScriptFile = NonEmpty(arg, Value("a script file")); break;
                case "--screenshot": options.Screenshot = NonEmpty(arg, Value("a PNG file to write")); break;
                case "--dump": options.Dump = NonEmpty(arg, Value("a JSON file to write")); break;
                case "--report": options.Report = NonEmpty(arg, Value("a JSON file to write, or - for standard output")); break;
                case "--debug": NoValue(); options.Debug = true; break;
                case "--window": (options.WindowWidth, options.WindowHeight) = ParseWindow(Value("a size such as 540x960")); break;
                case "--fps": options.FramesPerSecond = ParseRate(Value("frames a second, such as 60 or 144")); break;
                case "--clock": options.ClockStart = ParseClock(Value("a local time such as 2027-01-31T09:30")); break;
                case "--ads": options.Ads = ParseAds(Value(Quenzar.Game.services.AdsModes.Names)); break;
                case "--leaderboard": options.Leaderboard = ParseServer(Value("an http or https address")); break;
                // Names are matched by exact case, so "--Level" lands here. A joined value is
                // already cut off, and "--levle=3" is reported as "--levle".
                default:
                    throw new CommandLineException(arg.StartsWith('-')
                        ? $"Unknown option {arg}; see quenzar --help."
                        : $"Unexpected argument '{arg}': every setting is an option; see quenzar --help.");
            }
        }
        // Checked after the loop, so the order in which the two were given does not matter.
        if (options.Level is not null && options.Scene is not null)
            throw new CommandLineException("--level and --scene both name the first scene; give one of them.");
        return options;
    }

    /// <summary>
    /// Used both when the value is missing and when it is wrong, so the two messages agree. It
    /// cannot be const, because a number is formatted into it.
    /// </summary>
    static readonly string LevelExpected = $"a level number from 1 to {QuenzarSetup.LevelCount}";

    /// <summary>
    /// "--level abc" fails in ParseInt and "--level 0" at the range check, with the same
    /// expectation in both messages.
    /// </summary>
    static int ParseLevel(string text)
    {
        var level = ParseInt("--level", text, LevelExpected);
        if (level is < 1 or > QuenzarSetup.LevelCount) throw new CommandLineException($"--level expects {LevelExpected}, not {text}.");
        return level;
    }

    static DeviceLanguage ParseLanguage(string text)
    {
        if (DeviceLanguages.TryParse(text, out var language)) return language;
        throw new CommandLineException($"--language does not know '{text}'; give a code such as en, es, pt, ja, ko or zh-Hans, or a name such as Japanese.");
    }

    /// <summary>
    /// The names in the message come from AdsModes, so they need no upkeep here.
    /// </summary>
    static Quenzar.Game.services.AdsMode ParseAds(string text) =>
        Quenzar.Game.services.AdsModes.TryParse(text, out var mode) ? mode
            : throw new CommandLineException($"--ads does not know '{text}'; give {Quenzar.Game.services.AdsModes.Names}.");

    static Uri ParseServer(string text) =>
        Platform.Services.WebAddress.TryParse(text, out var uri) ? uri
            : throw new CommandLineException($"--leaderboard expects an http or https address such as http://127.0.0.1:8080/, not '{text}'.");

    static int ParseRate(string text)
    {
        // NumberStyles.None admits digits alone: "+60", " 60" and "59.9" are refused. A number too
        // large for int fails the parse and gets the same message.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var rate) && rate is >= 10 and <= 1000) return rate;
        throw new CommandLineException($"--fps expects frames a second from 10 to 1000 (such as 60 or 144), not '{text}'.");
    }

    /// <summary>
    /// The quoted T is a literal letter. A date alone means midnight of that day.
    /// </summary>
    static readonly string[] ClockFormats = ["yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd"];

    static DateTime ParseClock(string text)
    {
        // The text must match one format in full, so a zone suffix such as "Z" or a day such as
        // 2027-02-30 is refused. SpecifyKind marks the time as local without shifting its hours.
        if (DateTime.TryParseExact(text, ClockFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time))
            return DateTime.SpecifyKind(time, DateTimeKind.Local);
        throw new CommandLineException($"--clock expects a local time as YYYY-MM-DDTHH:MM[:SS] or YYYY-MM-DD (such as 2027-01-31T09:30), not '{text}'.");
    }

    static double ParseSeconds(string text)
    {
        // The Float style takes "2.5" and "1e3", with a point in every locale. It also parses NaN,
        // which fails the test above zero, and Infinity, which passes that test and is stopped by
        // IsFinite.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && double.IsFinite(seconds))
            return seconds;
        throw new CommandLineException($"--exit-after expects a positive number of seconds, not '{text}'.");
    }

    static (int, int) ParseWindow(string text)
    {
        // Splits at the first x of either case: "540x960" gives 540 and 960. "x960" has no width
        // and fails on x > 0; "540x960x2" fails because "960x2" is not all digits.
        var x = text.IndexOfAny(['x', 'X']);
        if (x > 0 &&
            int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out var w) &&
            int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var h) &&
            w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
            return (w, h);
        throw new CommandLineException($"--window expects WIDTHxHEIGHT in pixels, each 64 to 16384 (such as 540x960), not '{text}'.");
    }

    /// <summary>
    /// Takes an optional sign and digits over the whole int range; spaces, "1,000" and 3000000000,
    /// which overflows, are refused. Callers with a narrower range check it themselves.
    /// </summary>
    static int ParseInt(string option, string text, string expected)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        throw new CommandLineException($"{option} expects {expected}, not '{text}'.");
    }

    /// <summary>
    /// Reached with an empty text by "--scene=" or by an empty quoted argument. A value of spaces
    /// alone passes.
    /// </summary>
    static string NonEmpty(string option, string value) =>
        value.Length > 0 ? value : throw new CommandLineException($"{option} needs a non-empty value.");
}
