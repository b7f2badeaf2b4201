using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class BlockingCanvasTests
{
    private sealed class DoorCounter : Behaviour
    {
        public int Entered;
        public void EnterDoor() => Entered++;
    }

    private static (ShellFixture fx, Blocking_Canvas_Script lock_, DoorCounter door) Scene()
    {
        // Filled in by the scene's build action, so they may be used only after Load.
        Blocking_Canvas_Script? script = null; DoorCounter? door = null;
        var fx = new ShellFixture().Scene("G", () =>
        {
            door = new GameObject("Game Controller").AddComponent<DoorCounter>();
            var o = new GameObject("Blocking Canvas");
            script = o.AddComponent<Blocking_Canvas_Script>();
            script.blockingButton = GameObject.Child(o.transform, "Blocking Button");
            script.enterButton = GameObject.Child(o.transform, "Enter Button");
            script.enterButton.SetActive(false);
        }).Load("G");
        script!.blockingButton!.SetActive(true); // the scene starts with the lock off whatever its data says
        fx.Frames(1);
        return (fx, script, door!);
    }

    [Fact]
    public void Starts_unlocked_and_one_release_undoes_any_number_of_locks()
    {
        var (_, l, _) = Scene();
        Assert.False(l.IsBlocked);
        l.Block();
        l.Block();
        Assert.True(l.IsBlocked);
        l.Unblock();
        // The lock is a flag, not a counter: two locks need one release, and a further release
        // does no harm.
        Assert.False(l.IsBlocked);
        l.Unblock();
        Assert.False(l.IsBlocked);
    }

    [Fact]
    public void Unblock_after_time_releases_a_second_later_even_after_another_lock()
    {
        var (fx, l, _) = Scene();
        l.Block();
        l.StartCoroutine(l.UnblockAfterTime(1f));
        fx.Run(0.5);
        // Locking again at 0.5 s does not restart the timer: at 0.95 s the lock still holds, and
        // at 1.05 s it is gone.
        l.Block();
        fx.Run(0.45);
        Assert.True(l.IsBlocked);
        fx.Run(0.1);
        Assert.False(l.IsBlocked);
    }

    [Fact]
    public void Set_block_off_releases_at_the_next_fixed_step()
    {
        var (fx, l, _) = Scene();
        l.Block();
        l.StartCoroutine(l.SetBlockOff());
        // Starting the coroutine must not release the lock at once.
        Assert.True(l.IsBlocked);
        fx.Frames(3);
        Assert.False(l.IsBlocked);
    }

    [Fact]
    public void The_enter_button_is_independent_of_the_lock_and_enters_the_door()
    {
        var (_, l, door) = Scene();
        l.BlockAndWait();
        Assert.True(l.enterButton!.activeSelf);
        // BlockAndWait shows the enter button but does not lock.
        Assert.False(l.IsBlocked);
        l.Block();
        l.UnblockAndEnter();
        Assert.False(l.enterButton.activeSelf);
        // Despite its name, UnblockAndEnter leaves the lock on; it hides the button and enters the
        // door once.
        Assert.True(l.IsBlocked);
        Assert.Equal(1, door.Entered);
    }
}
