/*
 * Turns the argument list into either an options object or an error text; one of the two is null
 * in each result. Parse walks the arguments once, left to right, and returns at the first that
 * does not fit. Rules that tie options together are checked after the walk, so the order in which
 * options are given does not matter to them. A nullable field still null afterwards means the
 * option was not given, and the code that runs the game falls back to its own default, such as the
 * initial scene or no time limit.
 */
using System.Globalization;

namespace Cryptwick.App;

/// <summary>The options the program understands; players, tests and benchmarks drive it with them.</summary>
public sealed class CommandLine
{
    public bool Headless;
    public string? Script;
    public double? Seconds;
    public int? Seed;
    public string? DataDir;
    public string? StatsFile;
    public string? DeviceLanguage;
    public bool Verbose;
    public bool Dev;
    public bool Help;
    public string? StartScene;
    /// <summary>With --dev: every boss generated is this one (1 to 16).</summary>
    public int? ForcedBoss;

    public const string Usage = """
        usage: Cryptwick [options]
          --headless              run without a window or sound, as fast as the machine allows
          --script FILE           run the commands of FILE, one a line (see README)
          --seconds S             quit after S seconds of game time
          --seed N                seed the random numbers
          --data-dir DIR          keep saved data and the log in DIR
          --device-language NAME  pretend the system language is NAME (for example German)
          --stats FILE            write frame and start-up figures as JSON at exit
          --verbose               copy the log to standard error
          --dev                   switch on the development aids
          --scene NAME            with --dev: start in the scene NAME (for example Gallery)
          --boss N                with --dev: every boss generated is boss N (1 to 16)
          --help                  show this text
        """;

    /// <summary>Reads the arguments; the error names the first argument that does not fit.</summary>
    public static (CommandLine? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Takes the next argument as the value of the current option and moves i past it, so
            // the loop does not read it as an option. At the end of the list, or before something
            // starting with "--", it returns null and leaves i alone: "--script --headless" is an
            // error, not a file called "--headless". A single dash passes, so "--seed -5" works.
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--verbose": o.Verbose = true; break;
                case "--dev": o.Dev = true; break;
                case "--help" or "-h": o.Help = true; break;
                // A missing value and an explicitly empty one both become "", so one test refuses
                // both; the same holds for the other text options below.
                case "--script": o.Script = Value() ?? ""; if (o.Script == "") return (null, "--script needs a file"); break;
                case "--data-dir": o.DataDir = Value() ?? ""; if (o.DataDir == "") return (null, "--data-dir needs a folder"); break;
                case "--stats": o.StatsFile = Value() ?? ""; if (o.StatsFile == "") return (null, "--stats needs a file"); break;
                case "--scene": o.StartScene = Value() ?? ""; if (o.StartScene == "") return (null, "--scene needs a scene name"); break;
                case "--device-language": o.DeviceLanguage = Value() ?? ""; if (o.DeviceLanguage == "") return (null, "--device-language needs a name"); break;
                case "--seconds":
                    // A missing value arrives as null, which TryParse refuses. NaN needs its own
                    // test because "NaN < 0" is false. The invariant culture keeps "1.5" valid on
                    // systems that write a decimal comma.
                    if (!double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s < 0 || double.IsNaN(s) || double.IsInfinity(s))
                        return (null, "--seconds needs a number of seconds (0 or more)");
                    o.Seconds = s;
                    break;
                case "--boss":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var b) || b < 1 || b > 16)
                        return (null, "--boss needs a boss number from 1 to 16");
                    o.ForcedBoss = b;
                    break;
                case "--seed":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return (null, "--seed needs a whole number");
                    o.Seed = n;
                    break;
                default: return (null, $"unknown option '{a}'");
            }
        }
        // Checked after the loop so that "--scene Gallery --dev" and "--dev --scene Gallery" are
        // both accepted.
        if (o.StartScene != null && !o.Dev) return (null, "--scene is a development aid: use it with --dev");
        if (o.ForcedBoss != null && !o.Dev) return (null, "--boss is a development aid: use it with --dev");
        return (o, null);
    }
}
