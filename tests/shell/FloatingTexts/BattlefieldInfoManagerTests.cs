/*
 * Checks the floating texts of the battlefield: which template each create operation copies, where
 * and in what colour, and how the copy then drifts, fades and disappears. Scene builds a canvas
 * with the manager, Create calls an operation by name and returns the new copy, and Follow steps
 * frames until that copy is destroyed, recording a Flight. The timing tests read the start of the
 * fade from the Flight as the frame where the step doubles, and measure the other times from
 * there. A last test covers the static Instance across scene changes.
 */
using System.Numerics;
using System.Reflection;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class BattlefieldInfoManagerTests
{
    private static readonly Vector3 At = new(0.5f, 1f, 0f);

    /// <summary>A scene with the game's canvas and the manager as the scene data builds it.</summary>
    private static (ShellFixture fx, BattlefieldInfoManager manager, Transform canvas) Scene()
    {
        // The scene's build action fills these in while it is loaded, so they are null until Load
        // has returned.
        BattlefieldInfoManager? manager = null; Transform? canvas = null;
        var fx = new ShellFixture().Scene("G", () =>
        {
            canvas = Canvas.Create("Game UI", sortingOrder: 10).transform;
            manager = BattlefieldInfoPart.Build(canvas);
        }).Load("G");
        fx.Frames(1);
        return (fx, manager!, canvas!);
    }

    /// <summary>
    /// Finds public fields by name. A renamed field yields null and throws here, so the names in
    /// the test data must follow the class.
    /// </summary>
    private static GameObject Template(BattlefieldInfoManager m, string field) =>
        (GameObject)typeof(BattlefieldInfoManager).GetField(field)!.GetValue(m)!;

    private static GameObject Create(BattlefieldInfoManager m, Transform canvas, string operation, string text = "+7")
    {
        typeof(BattlefieldInfoManager).GetMethod(operation, BindingFlags.Public | BindingFlags.Instance)!.Invoke(m, new object[] { text, At });
        // Takes the last child as the new copy, which holds as long as new texts are appended to
        // the canvas and nothing else is added in the same call.
        return canvas.GetChild(canvas.childCount - 1).gameObject;
    }

    /// <summary>
    /// The position in this list sets the marker colour in the copy test, so the nine entries get
    /// red values from 0 to 0.8. For example, floatSmallText at index 4 gets 0.4.
    /// </summary>
    private static readonly string[] TemplateFields =
    {
        "floatInfoText", "floatInfoText2", "floatInfoText3", "floatInfoText4", "floatSmallText",
        "floatSmallTextRed", "floatBigText", "topRowMinusText", "topRowInfoText",
    };

    /// <summary>
    /// The colour "template" means the operation leaves the colour alone; the other words name a
    /// fixed colour it must set. CreateSmallText and CreateRedText copy the same template and
    /// differ just in that colour.
    /// </summary>
    [Theory]
    [InlineData("CreateInfoText", "floatInfoText", "white")]
    [InlineData("CreateInfoText2", "floatInfoText2", "template")]
    [InlineData("CreateInfoText3", "floatInfoText3", "template")]
    [InlineData("CreateInfoText4", "floatInfoText4", "template")]
    [InlineData("CreateSmallText", "floatSmallText", "yellow")]
    [InlineData("CreateRedText", "floatSmallText", "red")]
    [InlineData("CreateTopRowMinusText", "topRowMinusText", "template")]
    [InlineData("CreateTopRowInfoText", "topRowInfoText", "template")]
    [InlineData("CreateBigText", "floatBigText", "yellow")]
    public void Each_operation_copies_its_template_at_the_world_position_under_the_canvas_in_its_colour(string operation, string templateField, string colour)
    {
        var (fx, m, canvas) = Scene();
        // every template gets a colour of its own, so a colour left alone shows which template it came from
        for (var i = 0; i < TemplateFields.Length; i++)
            Template(m, TemplateFields[i]).GetComponent<Text>()!.color = new Color(0.1f * i, 0.3f, 0.6f, 0.9f);
        var template = Template(m, templateField);

        var copy = Create(m, canvas, operation, "-12");

        Assert.Equal(template.name + "(Clone)", copy.name);
        Assert.Same(canvas, copy.transform.parent);
        var text = copy.GetComponent<Text>()!;
        Assert.Equal("-12", text.text);
        // The fixed colours have alpha 1 while the templates were given 0.9, so an operation that
        // changed the colour but kept the template's alpha would fail.
        var expected = colour switch
        {
            "white" => new Color(1f, 1f, 1f, 1f),
            "yellow" => new Color(1f, 235f / 255f, 4f / 255f, 1f),
            "red" => new Color(1f, 0f, 0f, 1f),
            _ => template.GetComponent<Text>()!.color,
        };
        Assert.Equal(expected, text.color);
        // The copy starts upright; the tilt is checked after the first frame below.
        Assert.Equal(0f, copy.transform.eulerAngles.Z);
        // in canvas pixels from the first frame on: no frame at world size
        AssertNear(At, copy.transform.position, 1e-5f);
        // The world scale of 0.01 comes from the canvas above it, as the copy's own scale is 1.
        Assert.Equal(0.01f, copy.transform.lossyScale.X, 5);

        fx.Frames(1);
        Assert.Equal(Vector3.One, copy.transform.localScale);
        // The lower bound proves that the text did tilt, and the absolute value accepts either
        // direction up to 5 degrees.
        Assert.InRange(MathF.Abs(copy.transform.eulerAngles.Z), 0.0001f, 5f);
    }

    /// <summary>What one text did from its creation to its removal, frame by frame.</summary>
    private sealed record Flight(List<float> Steps, List<Vector3> Moves, List<Vector3> Ups, List<float> Alphas, List<float> Times,
        float CreatedAt, float? RemovedAt)
    {
        /// <summary>
        /// A fading text moves at double step, so for a step of 0.0004 this finds the first frame
        /// that moved 0.0008. It gives -1 when there is none, which then fails as a list index.
        /// </summary>
        public int FirstFadingFrame(float step) => Steps.FindIndex(s => MathF.Abs(s - 2 * step) < 1e-5f);
    }

    /// <summary>
    /// Ends at the removal or after maxSeconds, so a text that never goes away gives a null
    /// RemovedAt and not an endless loop.
    /// </summary>
    private static Flight Follow(ShellFixture fx, GameObject copy, double maxSeconds = 12)
    {
        var createdAt = Time.time;
        var text = copy.GetComponent<Text>()!;
        var steps = new List<float>(); var moves = new List<Vector3>(); var ups = new List<Vector3>();
        var alphas = new List<float>(); var times = new List<float>();
        var last = copy.transform.position;
        float? removedAt = null;
        while (Time.time - createdAt < maxSeconds)
        {
            fx.Frames(1);
            // Checked before anything is read from the copy, so the lists hold just the frames in
            // which it was alive, and the same index means the same frame in all of them.
            if (copy.IsDestroyed) { removedAt = Time.time; break; }
            var now = copy.transform.position;
            moves.Add(now - last);
            steps.Add((now - last).Length());
            // Read every frame because the text is upright when created and tilts afterwards.
            ups.Add(copy.transform.up);
            alphas.Add(text.canvasAlpha);
            times.Add(Time.time);
            last = now;
        }
        return new Flight(steps, moves, ups, alphas, times, createdAt, removedAt);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_top_row_info_text_sinks_a_fixed_step_a_frame_fades_after_seven_seconds_and_goes_a_second_later(float timeScale)
    {
        var (fx, m, canvas) = Scene();
        // the behaviour sets its own timing: what the template says does not count
        var drift = Template(m, "topRowInfoText").GetComponent<TopRowInfoText>()!;
        // Deliberately different from the expected 7 s and 0.0004: if the template's values
        // counted, the fade would begin after 1 s and the steps would be 25 times as long.
        drift.timeToFade = 1f;
        drift.speed = 0.01f;
        Time.timeScale = timeScale;

        var f = Follow(fx, Create(m, canvas, "CreateTopRowInfoText"));

        var fading = f.FirstFadingFrame(0.0004f);
        Assert.True(fading > 0, "the text never moved at double step");
        // 0.0004 a frame: 0.024 units a second at 60 frames a second, whatever the time scale
        for (var i = 0; i < fading; i++) Assert.Equal(0.0004f, f.Steps[i], 5);
        for (var i = fading; i < f.Steps.Count; i++) Assert.Equal(0.0008f, f.Steps[i], 5);
        // along its own axis, downwards
        for (var i = 0; i < f.Moves.Count; i++)
        {
            // For a unit up vector, the dot product equals minus the step length when the text
            // moves straight against its own up direction.
            Assert.Equal(-f.Steps[i], Vector3.Dot(f.Moves[i], f.Ups[i]), 5);
            Assert.True(f.Moves[i].Y < 0);
        }
        // The slack of three frames, 0.05 s, covers the fade starting on a frame boundary after
        // the wait.
        Assert.InRange(f.Times[fading] - f.CreatedAt, 7f, 7f + 3 / 60f);
        Assert.All(f.Alphas.Take(fading), a => Assert.Equal(1f, a));
        // The first frame at least 0.3 s into the fade. The text must be nearly invisible by then,
        // well before it is removed a full second after the fade began.
        var later = f.Times.FindIndex(t => t >= f.Times[fading] + 0.3f);
        Assert.True(f.Alphas[later] < 0.1f, $"alpha {f.Alphas[later]} 0.3 s into the fade");
        Assert.NotNull(f.RemovedAt);
        Assert.InRange(f.RemovedAt!.Value - f.Times[fading], 0.98f, 1.02f);
    }

    [Fact]
    public void A_top_row_minus_text_picks_a_sinking_pace_and_a_fade_between_three_and_five_seconds()
    {
        var (fx, m, canvas) = Scene();
        // Pace and fade time are picked per text, so four texts are tried against the ranges and
        // not against exact values.
        for (var n = 0; n < 4; n++)
        {
            var f = Follow(fx, Create(m, canvas, "CreateTopRowMinusText"));
            // The first step serves as this text's own pace: it must stay the same until the fade,
            // and doubling it marks where the fade begins.
            var step = f.Steps[0];
            Assert.InRange(step, 0.0005f - 1e-6f, 0.001f + 1e-6f);
            Assert.True(f.Moves[0].Y < 0);
            var fading = f.FirstFadingFrame(step);
            Assert.InRange(f.Times[fading] - f.CreatedAt, 3f, 5f + 3 / 60f);
            Assert.All(f.Steps.Take(fading), s => Assert.Equal(step, s, 5));
            Assert.InRange(f.RemovedAt!.Value - f.Times[fading], 0.98f, 1.02f);
        }
    }

    [Fact]
    public void A_general_text_takes_its_pace_fade_and_removal_from_its_template()
    {
        var (fx, m, canvas) = Scene();
        var drift = Template(m, "floatSmallText").GetComponent<InfoText01>()!;
        // Set before the copy is made, since the copy takes over the template's values.
        // CreateRedText copies floatSmallText, so that is the template to change.
        drift.speed = 0.005f;
        drift.timeToFade = 0.5f;
        drift.destroyIn = 0.4f;

        var f = Follow(fx, Create(m, canvas, "CreateRedText"));

        var fading = f.FirstFadingFrame(0.005f);
        Assert.All(f.Steps.Take(fading), s => Assert.Equal(0.005f, s, 5));
        // This kind rises, while the top row texts sink.
        Assert.True(f.Moves[0].Y > 0);
        Assert.InRange(f.Times[fading] - f.CreatedAt, 0.5f, 0.5f + 3 / 60f);
        Assert.InRange(f.RemovedAt!.Value - f.Times[fading], 0.38f, 0.42f);
    }

    [Fact]
    public void Instance_is_the_playing_scenes_manager_and_is_found_again_after_a_scene_change()
    {
        BattlefieldInfoManager? a = null, b = null;
        var fx = new ShellFixture()
            .Scene("A", () => a = BattlefieldInfoPart.Build(Canvas.Create("Game UI").transform))
            .Scene("B", () => b = BattlefieldInfoPart.Build(Canvas.Create("Game UI").transform))
            .Scene("Empty", () => new GameObject("Nothing"))
            .Load("A");
        Assert.Same(a, BattlefieldInfoManager.Instance);
        Assert.Equal(BattlefieldInfoPart.ManagerName, a!.name);

        fx.Load("B");
        Assert.Same(b, BattlefieldInfoManager.Instance);

        fx.Load("Empty");
        // Without a manager in the scene Instance must be null and must not keep returning the one
        // from scene B.
        Assert.Null(BattlefieldInfoManager.Instance);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");
}
