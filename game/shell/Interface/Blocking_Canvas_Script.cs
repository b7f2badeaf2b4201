using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// The input lock: a full-screen control that swallows every tap while an action runs. It is a
/// flag, not a count: one release undoes any number of locks. Also holds the enter button that
/// waits at the exit door.
/// </summary>
public sealed class Blocking_Canvas_Script : Behaviour
{
    public GameObject? blockingButton;
    public GameObject? enterButton;

    public bool IsBlocked => blockingButton != null && blockingButton.activeSelf;

    public override void Start()
    {
        Block();
        Unblock();
    }

    public void Block() => blockingButton?.SetActive(true);

    public void Unblock() => blockingButton?.SetActive(false);

    /// <summary>Releases the lock after <paramref name="waitingTime"/> game seconds (run it on the caller's object).</summary>
    public IEnumerator UnblockAfterTime(float waitingTime)
    {
        yield return new WaitForSeconds(waitingTime);
        Unblock();
        yield return null;
    }

    /// <summary>Releases the lock at the next fixed step.</summary>
    public IEnumerator SetBlockOff()
    {
        yield return new WaitForFixedUpdate();
        Unblock();
    }

    public void BlockAndWait() => enterButton?.SetActive(true);

    public void UnblockAndEnter()
    {
        enterButton?.SetActive(false);
        var controller = GameObject.Find(IReactionsBattleController.ObjectName);
        if (controller == null) { Log.Warn("UnblockAndEnter: no Game Controller in the scene"); return; }
        controller.SendMessage("EnterDoor");
    }
}
