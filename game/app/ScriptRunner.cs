/*
 * Parses a whole script up front into checked commands, then plays them against the game clock.
 * Tick runs before a frame and calls Step until the current command has to wait for a later frame.
 * Commands that span frames keep their progress in shared fields, which Next clears when it moves
 * on to the following command. Pointer and key actions are queued on the engine's input, and the
 * pointer gestures wait for that queue to empty before their next stage. The caller must look at
 * Failure and QuitRequested after each Tick; running out of commands sets neither.
 */
using System.Globalization;
using System.Text.Json;
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;
using System.Numerics;
using Cryptwick.Engine.Input;

namespace Cryptwick.App;

/// <summary>
/// Plays a script of commands against the running game, one command after the other, before
/// each frame: waits, scene checks, clicks the way a player makes them, keys, dumps, screenshots,
/// random clicking, quit. A failing command stops the script with a clear message.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>
    /// Holds the 1-based script line for messages, the command in words[0] and its arguments after
    /// it. Parse has already checked counts and numbers, so Step converts them without handling
    /// errors.
    /// </summary>
    private readonly List<(int line, string[] words)> _commands;
    private int _index;
    /// <summary>
    /// Game time at which the current command was first stepped. NaN marks a command not yet
    /// started, since 0 is a possible clock time.
    /// </summary>
    private double _started = double.NaN;
    private Random? _monkey;
    private int _monkeyCooldown;
    /// <summary>
    /// Progress of the current click, drag or hold; 0 means its object has not been found yet.
    /// </summary>
    private int _clickStage;
    private readonly string _baseDir;

    /// <summary>
    /// Seconds of game time, not of wall clock, so a fast headless run can reach them sooner.
    /// </summary>
    private const double SceneTimeout = 60, ClickTimeout = 10;

    /// <summary>
    /// Being finished does not end the game: Tick then does nothing and frames go on until
    /// something else stops the run, so a script that should end it needs "quit".
    /// </summary>
    public bool Finished => _index >= _commands.Count;
    public bool QuitRequested { get; private set; }
    public string? Failure { get; private set; }
    public int MonkeyClicks { get; private set; }

    private ScriptRunner(List<(int, string[])> commands, string baseDir) { _commands = commands; _baseDir = baseDir; }

    /// <summary>
    /// Lists the known commands with their argument counts. 1 and -1 both take the rest of the line
    /// as a single argument; -2 stands for two arguments that Arguments splits in a way of its own.
    /// A new command needs an entry here and a case in Step.
    /// </summary>
    private static readonly Dictionary<string, int> Arity = new()
    {
        ["wait"] = 1, ["scene"] = 1, ["click"] = -1, ["key"] = 1, ["dump-prefs"] = 1, ["dump-scene"] = 1,
        ["screenshot"] = 1, ["monkey"] = 2, ["quit"] = 0, ["drag"] = -2, ["hold"] = -2,
    };

    /// <summary>
    /// The arguments of a command. Names may hold spaces: "drag" takes two names, each in double
    /// quotes when it has spaces; "hold" takes a name (quoted or not) and the seconds last.
    /// </summary>
    private static string[] Arguments(string cmd, int n, string rest)
    {
        if (cmd == "hold")
        {
            // Cutting at the last space lets the name hold spaces without quotes: "Play Card 1.5"
            // gives "Play Card" and "1.5". With no space there is just one argument, which Parse
            // then refuses by its count.
            var cut = rest.LastIndexOf(' ');
            return cut < 0 ? new[] { rest } : new[] { Unquote(rest[..cut].Trim()), rest[(cut + 1)..] };
        }
        if (cmd == "drag") return Words(rest);
        // For a single argument the rest is taken whole, so names and paths may hold spaces
        // without quotes. Quotes are not removed here: they would become part of the name.
        return n switch
        {
            0 => Array.Empty<string>(),
            -1 or 1 => rest.Length == 0 ? Array.Empty<string>() : new[] { rest },
            _ => rest.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        };
    }

    /// <summary>Words split on spaces, a double-quoted run counting as one word.</summary>
    private static string[] Words(string rest)
    {
        var words = new List<string>();
        var i = 0;
        while (i < rest.Length)
        {
            if (rest[i] == ' ') { i++; continue; }
            if (rest[i] == '"')
            {
                // A quote that is never closed runs to the end of the line; i then lands one past
                // the end, which still ends the loop. For example, "Info Card" in quotes followed
                // by Target 0.5 gives three words: Info Card, Target and 0.5.
                var end = rest.IndexOf('"', i + 1);
                if (end < 0) end = rest.Length;
                words.Add(rest[(i + 1)..end]);
                i = end + 1;
                continue;
            }
            // An unquoted word ends at the next space; a quote in the middle of it is an ordinary
            // character.
            var stop = rest.IndexOf(' ', i);
            if (stop < 0) stop = rest.Length;
            words.Add(rest[i..stop]);
            i = stop;
        }
        return words.ToArray();
    }

    /// <summary>
    /// The length test keeps a lone quote character from counting as both the opening and the
    /// closing one, which would make the slice throw.
    /// </summary>
    private static string Unquote(string s) => s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;

    /// <summary>Reads a script; the error names the line that does not fit.</summary>
    public static (ScriptRunner? runner, string? error) Parse(string text, string baseDir)
    {
        var list = new List<(int, string[])>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            // Skipped lines still count towards i, so the numbers in messages match the lines of
            // the script file.
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var words = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
            var cmd = words[0];
            if (!Arity.TryGetValue(cmd, out var n)) return (null, $"script line {i + 1}: unknown command '{cmd}'");
            var rest = words.Length > 1 ? words[1].Trim() : "";
            var args = Arguments(cmd, n, rest);
            // Turns the special counts into real ones: -1 becomes 1 and -2 becomes 2.
            var need = n == -1 ? 1 : n == -2 ? 2 : n;
            // drag takes the seconds to hover over its target as an optional third argument
            var optionalHover = cmd == "drag" && args.Length == 3 && TryNumber(args[2], out _);
            if (args.Length != need && !optionalHover) return (null, $"script line {i + 1}: '{cmd}' needs {need} argument(s)");
            if (cmd is "wait" && !TryNumber(args[0], out _)) return (null, $"script line {i + 1}: 'wait' needs seconds");
            if (cmd is "monkey" && (!TryNumber(args[0], out _) || !int.TryParse(args[1], out _))) return (null, $"script line {i + 1}: 'monkey' needs seconds and a seed");
            if (cmd is "hold" && !TryNumber(args[1], out _)) return (null, $"script line {i + 1}: 'hold' needs a name and seconds");
            if (cmd is "key" && KeyNamed(args[0]) == null) return (null, $"script line {i + 1}: unknown key '{args[0]}'");
            list.Add((i + 1, new[] { cmd }.Concat(args).ToArray()));
        }
        return (new ScriptRunner(list, baseDir), null);
    }

    /// <summary>
    /// Negative numbers are refused, and so is NaN, because its comparison with 0 is false.
    /// </summary>
    private static bool TryNumber(string s, out double v) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && v >= 0;

    public static Key? KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var k) && k != Key.None ? k : null;

    /// <summary>
    /// Relative paths start from the base directory given to Parse; the host passes the current
    /// directory, not the script's folder.
    /// </summary>
    private string PathOf(string file) => Path.IsPathRooted(file) ? file : Path.GetFullPath(Path.Combine(_baseDir, file));

    /// <summary>Runs what the script says before the next frame.</summary>
    public void Tick(EngineContext ctx)
    {
        // commands that take no time run back to back
        for (var guard = 0; guard < 64 && !Finished && Failure == null && !QuitRequested; guard++)
            if (!Step(ctx)) return;
    }

    /// <summary>
    /// Only records the message. Tick stops stepping once Failure is set, even if the failing
    /// command goes on to call Next.
    /// </summary>
    private void Fail(int line, string message) => Failure = $"script line {line}: {message}";

    /// <summary>
    /// Each command must end through here. A stage left over would make the next click or drag
    /// start halfway, and a kept random generator would make a second "monkey" ignore its own seed.
    /// </summary>
    private void Next() { _index++; _started = double.NaN; _clickStage = 0; _monkey = null; _gestureAt = default; _monkeyDrag = false; }

    /// <returns>True when the command finished and the next may run in the same frame.</returns>
    private bool Step(EngineContext ctx)
    {
        var (line, w) = _commands[_index];
        var now = ctx.Clock.Time;
        // The first step of a command therefore sees an elapsed time of 0.
        if (double.IsNaN(_started)) _started = now;
        var elapsed = now - _started;
        switch (w[0])
        {
            case "wait":
                // The small tolerance covers rounding in the summed frame times, which could leave
                // the clock a hair under the wanted value and cost one more frame. "wait 0"
                // finishes at once.
                if (elapsed + 1e-7 >= double.Parse(w[1], CultureInfo.InvariantCulture)) { Next(); return true; }
                return false;
            case "scene":
                if (ctx.Scenes.Active?.name == w[1]) { Next(); return true; }
                if (elapsed > SceneTimeout) Fail(line, $"scene '{w[1]}' did not become active within {SceneTimeout} s (now '{ctx.Scenes.Active?.name}')");
                return false;
            case "click":
                return Click(ctx, line, w[1], elapsed);
            case "key":
                var key = KeyNamed(w[1])!.Value;
                // Two injected steps, key down and then key up. Returning false below makes the
                // next command wait for at least one frame.
                ctx.Input.Inject(s => { s.KeysHeld.Add(key); s.KeysPressed.Add(key); });
                ctx.Input.Inject(s => s.KeysHeld.Remove(key));
                Next();
                return false;
            case "dump-prefs":
                Write(line, w[1], JsonSerializer.Serialize(ctx.Prefs.Snapshot(), new JsonSerializerOptions { WriteIndented = true }));
                Next();
                return true;
            case "dump-scene":
                Write(line, w[1], SceneDump.ToJson(ctx));
                Next();
                return true;
            case "screenshot":
                // Headless runs skip the screenshot with a notice instead of failing, so one
                // script can serve both kinds of run.
                if (ctx.Platform.IsHeadless) Console.Error.WriteLine($"cryptwick: script line {line}: screenshot {w[1]} skipped: a screenshot needs a window (this run is --headless)");
                else if (!ctx.Platform.SaveScreenshot(PathOf(w[1]))) Fail(line, $"could not save the screenshot {w[1]}");
                Next();
                return true;
            case "monkey":
                return Monkey(ctx, double.Parse(w[1], CultureInfo.InvariantCulture), int.Parse(w[2], CultureInfo.InvariantCulture), elapsed);
            case "drag":
                return Drag(ctx, line, w[1], w[2], w.Length > 3 ? double.Parse(w[3], CultureInfo.InvariantCulture) : 0, elapsed);
            case "hold":
                return Hold(ctx, line, w[1], double.Parse(w[2], CultureInfo.InvariantCulture), elapsed);
            case "quit":
                // Tick returns at once and the host leaves its loop before running another frame.
                QuitRequested = true;
                Next();
                return false;
        }
        return false;
    }

    private void Write(int line, string file, string text)
    {
        // File and access errors become a script failure with its line number; other exceptions
        // pass up to the caller.
        try
        {
            var path = PathOf(file);
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Fail(line, $"cannot write {file}: {e.Message}"); }
    }

    /// <summary>Hover, press, release over the object's centre, over three frames, as a player would.</summary>
    private bool Click(EngineContext ctx, int line, string name, double elapsed)
    {
        if (_clickStage == 0)
        {
            // Looked up again before each frame until the timeout, so a script may name an object
            // that is still to appear or is covered for now.
            var target = FindClickable(ctx, name);
            if (target == null)
            {
                if (elapsed > ClickTimeout)
                    Fail(line, Exists(ctx, name)
                        ? $"click {name}: the object is there but cannot be clicked (hidden, covered or not interactable)"
                        : $"click {name}: no object of that name in scene '{ctx.Scenes.Active?.name}'");
                return false;
            }
            InjectClick(ctx, Clicks.ClickPoint(ctx, target)!.Value);
            _clickStage = 1;
            return false;
        }
        // The click counts as done only when its queued frames are used up, so the next command
        // meets the game after the release.
        if (ctx.Input.HasPendingInjections) return false;
        Next();
        return false;
    }

    private static void InjectClick(EngineContext ctx, System.Numerics.Vector2 p)
    {
        ctx.Input.InjectPointer(p, false);
        ctx.Input.InjectPointer(p, true);
        ctx.Input.InjectPointer(p, false);
        ctx.Input.ReleaseInjectedPointer();
    }

    /// <summary>
    /// Serves only to word the timeout messages: whether the object is missing or is there but
    /// cannot be used.
    /// </summary>
    private static bool Exists(EngineContext ctx, string name) =>
        ctx.Scenes.Active?.GetRootGameObjects().Any(r => r.GetComponentsInChildren<Engine.Transform>(true).Any(t => t.gameObject.name == name)) ?? false;

    /// <summary>
    /// Objects of the same name that cannot be clicked are passed over; the first clickable one in
    /// tree order wins.
    /// </summary>
    private static GameObject? FindClickable(EngineContext ctx, string name)
    {
        var scene = ctx.Scenes.Active;
        if (scene == null) return null;
        foreach (var root in scene.GetRootGameObjects())
            foreach (var t in root.GetComponentsInChildren<Engine.Transform>())
                if (t.gameObject.name == name && Clicks.CanClick(ctx, t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>
    /// Where the held pointer was last sent. The next move starts here and the release happens
    /// here, so the pointer does not jump while pressed.
    /// </summary>
    private Vector2 _gestureAt;
    /// <summary>
    /// Start of the current gesture stage, in seconds since the command began, not in clock time.
    /// </summary>
    private double _gestureSince;
    /// <summary>
    /// Set while the monkey holds a lifted card; it must be let go before anything else, even the
    /// end of the command.
    /// </summary>
    private bool _monkeyDrag;

    /// <summary>The drop zone's targets a dragged hand card can be let go over.</summary>
    public static readonly string[] DragTargets = { "Play Card", "Play Card Ico", "Drop Card", "Info Card", "LevelUp Card" };

    /// <summary>
    /// Press on NAME, lift it past a tap, move over several frames and let go over TARGET (looked
    /// up once the drag shows it), after hovering there for <paramref name="hover"/> seconds.
    /// </summary>
    private bool Drag(EngineContext ctx, int line, string name, string target, double hover, double elapsed)
    {
        // Stage 0 finds and lifts the object, 1 moves it to the target, 2 waits for the move to be
        // played, 3 hovers and lets go, and 4 waits for the release to be played.
        switch (_clickStage)
        {
            case 0:
                var from = PressableNamed(ctx, name);
                if (from == null)
                {
                    if (elapsed > ClickTimeout)
                        Fail(line, Exists(ctx, name) ? $"drag {name}: the object is there but cannot be pressed (hidden or covered)" : $"drag {name}: no object of that name in scene '{ctx.Scenes.Active?.name}'");
                    return false;
                }
                _gestureAt = Gestures.PressAndLift(ctx, from.Value);
                _gestureSince = elapsed;
                _clickStage = 1;
                return false;
            case 1:
                if (ctx.Input.HasPendingInjections) return false;
                var to = Gestures.CentreOf(ctx, target);
                if (to == null)
                {
                    // The target gets 2 seconds from the lift to appear. The pointer is released
                    // before failing, so that it is not left pressed.
                    if (elapsed - _gestureSince < 2) return false;
                    Gestures.Release(ctx, _gestureAt);
                    Fail(line, $"drag {name}: no '{target}' to let go over");
                    return false;
                }
                Gestures.Move(ctx, _gestureAt, to.Value, Gestures.DragFrames);
                _gestureAt = to.Value;
                _clickStage = 2;
                return false;
            case 2:
                if (ctx.Input.HasPendingInjections) return false;
                // The hover time starts only now that the moving frames have been played; counted
                // from the moment they were queued, it would include the travel.
                _gestureSince = elapsed;
                _clickStage = 3;
                return false;
            case 3:
                if (elapsed - _gestureSince + 1e-7 < hover) return false;
                Gestures.Release(ctx, _gestureAt);
                _clickStage = 4;
                return false;
            default:
                if (ctx.Input.HasPendingInjections) return false;
                Next();
                return false;
        }
    }

    /// <summary>Press on NAME and keep the pointer down, without moving, for the given seconds.</summary>
    private bool Hold(EngineContext ctx, int line, string name, double seconds, double elapsed)
    {
        switch (_clickStage)
        {
            case 0:
                var at = PressableNamed(ctx, name);
                if (at == null)
                {
                    if (elapsed > ClickTimeout)
                        Fail(line, Exists(ctx, name) ? $"hold {name}: the object is there but cannot be pressed (hidden or covered)" : $"hold {name}: no object of that name in scene '{ctx.Scenes.Active?.name}'");
                    return false;
                }
                _gestureAt = at.Value;
                ctx.Input.InjectPointer(at.Value, false);
                ctx.Input.InjectPointer(at.Value, true);
                _clickStage = 1;
                return false;
            case 1:
                if (ctx.Input.HasPendingInjections) return false;
                // The seconds count from when the press has been played, not from when it was
                // queued.
                _gestureSince = elapsed;
                _clickStage = 2;
                return false;
            case 2:
                if (elapsed - _gestureSince + 1e-7 < seconds) return false;
                Gestures.Release(ctx, _gestureAt);
                _clickStage = 3;
                return false;
            default:
                if (ctx.Input.HasPendingInjections) return false;
                Next();
                return false;
        }
    }

    /// <summary>
    /// Asks whether the object can be pressed, not clicked, because cards and other things that are
    /// not buttons can be dragged or held too.
    /// </summary>
    private static Vector2? PressableNamed(EngineContext ctx, string name)
    {
        foreach (var o in Gestures.Objects(ctx))
            if (o.name == name && Gestures.PressPoint(ctx, o) is { } p) return p;
        return null;
    }

    /// <summary>Hand cards the pointer can press now (for the monkey's drags).</summary>
    private static List<Vector2> PressableHandCards(EngineContext ctx)
    {
        // the tutorial lays its cards out by hand: they stand in the hand without a slot number
        var tutorial = ctx.Scenes.Active?.name == Scenes.GameScenes.Tutorial;
        // Keeps unplayed cards in slots 1 to 4; the tutorial is excused from the slot test. Cards
        // whose centre is covered yield no press point and drop out.
        return Gestures.Objects(ctx)
            .Where(o => o.tag == "card" && o.GetComponent<Cards.Card_Script>() is { cardWasPlayed: false } c && (tutorial || c.cardPosition is >= 1 and <= 4))
            .Select(o => Gestures.PressPoint(ctx, o))
            .Where(p => p != null).Select(p => p!.Value).ToList();
    }

    /// <summary>One pick in this many is a drag of a hand card, when one can be pressed.</summary>
    public const int MonkeyDragOdds = 8;

    /// <summary>Drags made by the monkey so far.</summary>
    public int MonkeyDrags { get; private set; }

    private bool Monkey(EngineContext ctx, double seconds, int seed, double elapsed)
    {
        // Created once per command, so the seed fixes the sequence of draws; which objects they
        // pick still depends on what the game shows.
        _monkey ??= new Random(seed);
        if (_monkeyDrag)
        {
            // the card is lifted: let it go over one of the targets now shown, or anywhere
            if (ctx.Input.HasPendingInjections) return false;
            var shown = DragTargets.Select(t => Gestures.CentreOf(ctx, t)).Where(p => p != null).Select(p => p!.Value).ToList();
            // With targets shown, Next(5) is above 0 in 4 cases of 5, so one drop in five goes to
            // a random point of the screen. Without targets the first test fails and that draw is
            // not made.
            var to = shown.Count > 0 && _monkey.Next(5) > 0
                ? shown[_monkey.Next(shown.Count)]
                : new Vector2(_monkey.Next(0, Screen.width), _monkey.Next(0, Screen.height));
            Gestures.Move(ctx, _gestureAt, to, Gestures.DragFrames);
            Gestures.Release(ctx, to);
            _monkeyDrag = false;
            MonkeyDrags++;
            return false;
        }
        // Comes after the drag branch, so a card lifted just before the time is up is still let
        // go.
        if (elapsed >= seconds) { Next(); return true; }
        if (ctx.Input.HasPendingInjections) return false;
        // Counts only frames in which the input queue is empty. The next pause is 6 to 12: a draw
        // of 6 skips five such frames and acts on the sixth.
        if (--_monkeyCooldown > 0) return false;
        _monkeyCooldown = _monkey.Next(6, 13);
        var scene = ctx.Scenes.Active;
        if (scene == null) return false;
        // The hand is searched only when the draw hits; if no card can be pressed, the turn falls
        // through to an ordinary click.
        if (_monkey.Next(MonkeyDragOdds) == 0 && PressableHandCards(ctx) is { Count: > 0 } hand)
        {
            _gestureAt = Gestures.PressAndLift(ctx, hand[_monkey.Next(hand.Count)]);
            _monkeyDrag = true;
            return false;
        }
        // nothing changes while the candidates are looked at: one look at the pointer's targets serves them all
        var targets = ctx.Events.Targets();
        var candidates = scene.GetRootGameObjects()
            .SelectMany(r => r.GetComponentsInChildren<Engine.Transform>())
            .Select(t => t.gameObject)
            .Where(o => Clicks.CanClick(ctx, o, targets))
            .ToList();
        // The pause was already drawn above, so a screen with nothing to click is looked at again
        // only after it has run out.
        if (candidates.Count == 0) return false;
        var pick = candidates[_monkey.Next(candidates.Count)];
        // Uses the same targets as the filter above, on which the non-null click point relies.
        InjectClick(ctx, Clicks.ClickPoint(ctx, pick, targets)!.Value);
        MonkeyClicks++;
        return false;
    }
}
