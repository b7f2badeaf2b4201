/*
 * Checks how key and pointer state injected into the engine becomes the down, held and up answers
 * of the static input queries. Each test makes its own engine, injects a change, runs a frame so
 * the change takes effect, and only then queries. Down and up must last a single frame, so tests
 * run further frames to see them clear.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using EngineInput = Cryptwick.Engine.Input.Input;

namespace Cryptwick.Tests.Engine.Input;

public sealed class InputStateTests
{
    private static (bool down, bool held, bool up) State(Key k) => (EngineInput.GetKeyDown(k), EngineInput.GetKey(k), EngineInput.GetKeyUp(k));

    [Fact]
    public void A_held_key_goes_down_once_and_up_once()
    {
        var f = EngineFixture.Playing();
        var input = f.Ctx.Input;

        // KeysHeld stays as injected until another injection changes it, so the key remains held
        // through the next three frames without being added again.
        input.Inject(s => s.KeysHeld.Add(Key.Space));
        f.Frames(1);
        Assert.Equal((true, true, false), State(Key.Space));
        f.Frames(3);
        Assert.Equal((false, true, false), State(Key.Space));

        input.Inject(s => s.KeysHeld.Remove(Key.Space));
        f.Frames(1);
        Assert.Equal((false, false, true), State(Key.Space));
        f.Frames(1);
        Assert.Equal((false, false, false), State(Key.Space));
    }

    [Fact]
    public void A_key_tapped_between_two_frames_goes_down_and_up_in_one_frame()
    {
        var f = EngineFixture.Playing();

        f.Ctx.Input.Inject(s => s.KeysPressed.Add(Key.Enter));
        f.Frames(1);
        // KeysPressed alone reports a press without a hold, so down and up are both true while
        // held is false.
        Assert.Equal((true, false, true), State(Key.Enter));
        f.Frames(1);
        Assert.Equal((false, false, false), State(Key.Enter));
    }

    [Fact]
    public void The_pointer_goes_down_and_up_once()
    {
        var f = EngineFixture.Playing();

        f.Pointer(new(100, 200), held: true);
        Assert.True(EngineInput.GetMouseButtonDown(0));
        Assert.True(EngineInput.GetMouseButton(0));
        Assert.False(EngineInput.GetMouseButtonDown(1));
        // The y axis is flipped: canvas y 200 from the top becomes 1280 - 200 = 1080 from the
        // bottom.
        Assert.Equal(new System.Numerics.Vector3(100, 1080, 0), EngineInput.mousePosition);
        f.Frames(1);
        Assert.False(EngineInput.GetMouseButtonDown(0));
        Assert.True(EngineInput.GetMouseButton(0));
        f.Pointer(new(100, 200), held: false);
        Assert.True(EngineInput.GetMouseButtonUp(0));
        f.Frames(1);
        Assert.False(EngineInput.GetMouseButtonUp(0));
    }

    [Fact]
    public void Escape_does_nothing_by_itself()
    {
        var (f, probe) = EngineFixture.Playing(() => new GameObject("Player").AddComponent<Probe>());
        var scene = f.Ctx.Scenes.Active;

        f.Ctx.Input.Inject(s => s.KeysPressed.Add(Key.Escape));
        f.Frames(1);
        Assert.True(EngineInput.GetKeyDown(Key.Escape));
        f.Frames(10);

        Assert.Same(scene, f.Ctx.Scenes.Active);
        Assert.False(f.Ctx.Platform.CloseRequested);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, probe.Calls);
        // One frame for the key plus ten more gives 11, so Update already runs in the frame that
        // calls Start.
        Assert.Equal(11, probe.Updates);
    }
}
