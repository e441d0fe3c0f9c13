/*
 * Turns the argument list into a ServerOptions, starting from its defaults and overwriting one
 * property for each option met. Parse walks the list once; the small helpers check a value's form
 * and range, and whatever does not fit throws a ServerCommandLineException whose message names the
 * option or argument. Nothing is opened or resolved here: file names and Redis addresses are only
 * checked as text and passed on.
 */
using System.Globalization;
using System.Net;

namespace Quenzar.Leaderboard.Hosting;

/// <summary>Reads <c>quenzar-leaderboard [options]</c>; values follow their option ("--port 80") or join it with "=".</summary>
public static class ServerCommandLine
{
    public const string Usage = """
        Usage: quenzar-leaderboard [--port N] [--db FILE | --redis HOST:PORT] [options]

          --port N             the port to listen on (default 8080; 0 takes a free one)
          --bind ADDRESS       the address to listen on (default 127.0.0.1; 0.0.0.0 for every interface)
          --db FILE            keep the board in this SQLite file (default:
                               $XDG_DATA_HOME/quenzar-leaderboard/leaderboard.sqlite)
          --redis HOST:PORT    keep the board in Redis instead; several servers on one Redis share one
                               board. A cluster's nodes go comma-separated: HOST:PORT,HOST:PORT,...
          --key-file FILE      the key that signs sessions, made on first start (default:
                               $XDG_DATA_HOME/quenzar-leaderboard/session.key); the QUENZAR_LEADERBOARD_KEY
                               variable (base64, at least 32 bytes) wins over it. Servers behind one
                               address need the same key.
          --max-score N        the highest score accepted (default 100000000)
          --session-minutes N  how long a login's session lasts (default 60)
          --rate N             requests a second one client may keep up, twice that in a burst (default 10)
          --help               show this text
        """;

    public static ServerOptions Parse(IReadOnlyList<string> args)
    {
        // An option given twice keeps its last value, since each one simply overwrites the
        // property.
        var options = new ServerOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var equals = arg.IndexOf('=');
            // Only the first "=" splits: "--port=80" has it at index 6 and becomes "--port" with
            // "80", while "--db=a=b" keeps "a=b". For "--=x" the index is 2, so the argument stays
            // whole and ends as unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                inlineValue = arg[(equals + 1)..];
                arg = arg[..equals];
            }

            // Called only by options that take a value, because without an inline value it
            // consumes the next argument.
            string Value(string expected)
            {
                if (inlineValue is not null) return inlineValue;
                if (i + 1 >= args.Count) throw new ServerCommandLineException($"{arg} needs a value: {expected}.");
                // Moves the loop's own index, so the value is not read again as an option: "--port
                // 80" at index 0 takes index 1, and the loop goes on at 2.
                return args[++i];
            }

            switch (arg)
            {
                // Only sets a flag; parsing goes on, so a bad argument after it still throws.
                case "--help" or "-h": options.Help = true; break;
                case "--port": options.Port = Number(arg, Value("a port"), 0, 65535); break;
                case "--bind":
                    var bind = Value("an address such as 127.0.0.1");
                    options.Bind = IPAddress.TryParse(bind, out var address) ? address : throw new ServerCommandLineException($"--bind expects an IP address such as 127.0.0.1 or 0.0.0.0, not '{bind}'.");
                    break;
                case "--db": options.DatabaseFile = NonEmpty(arg, Value("a file")); break;
                case "--redis": options.Redis = RedisAddress(Value("HOST:PORT")); break;
                case "--key-file": options.KeyFile = NonEmpty(arg, Value("a file")); break;
                case "--max-score": options.ScoreCeiling = Number(arg, Value("a whole number"), 0, int.MaxValue); break;
                // The upper bound is 7 * 24 * 60 = 10080 minutes, one week.
                case "--session-minutes": options.SessionLifetime = TimeSpan.FromMinutes(Number(arg, Value("minutes"), 1, 7 * 24 * 60)); break;
                case "--rate": options.RequestsPerSecond = Number(arg, Value("requests a second"), 1, 1_000_000); break;
                default: throw new ServerCommandLineException($"Unknown argument '{arg}'; see quenzar-leaderboard --help.");
            }
        }
        // Checked after the loop so that the order of the two options does not matter; it relies
        // on both properties starting as null.
        if (options.DatabaseFile is not null && options.Redis is not null)
            throw new ServerCommandLineException("--db and --redis both name the store; give one of them.");
        return options;
    }

    /// <summary>
    /// Checks each comma-separated node, then returns the text unchanged. An empty node, as a
    /// trailing comma leaves, is refused.
    /// </summary>
    static string RedisAddress(string text)
    {
        foreach (var node in text.Split(','))
        {
            // The last colon is the one before the port, so a host with colons of its own, such as
            // "[::1]:6379", still gives 6379. An index of 0 or less means an empty host or no
            // colon.
            var colon = node.LastIndexOf(':');
            if (colon <= 0 || !int.TryParse(node.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port) || port is < 1 or > 65535)
                throw new ServerCommandLineException($"--redis expects HOST:PORT (or several, comma-separated), not '{text}'.");
        }
        return text;
    }

    static int Number(string option, string text, int min, int max)
    {
        // NumberStyles.None takes digits alone, so "+80", "-1" and " 80" are refused, and so is a
        // number too large for an int. Both bounds are included.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max) return value;
        throw new ServerCommandLineException($"{option} expects a whole number from {min} to {max}, not '{text}'.");
    }

    static string NonEmpty(string option, string value) =>
        value.Length > 0 ? value : throw new ServerCommandLineException($"{option} needs a non-empty value.");
}
