using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>The open exit door: leads on at once, or first brings in the digger dwarf at a tunnel's exit.</summary>
public sealed class Door_Opened : Behaviour
{
    public Game_Controller? gControl;
    /// <summary>The dwarf may come at this door (set at the five tunnel exits).</summary>
    public bool canDigTunnel;
    public GameObject? dwarf;

    public override void Awake() => gControl = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);

    public void GotoNewRoom()
    {
        var gc = gControl ??= BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        if (gc == null) return;
        var tunnel = Tunnels.ByExit(gc.roomsCounter);
        if (tunnel != null) canDigTunnel = !tunnel.IsSetIn(SavedKeys.TunnelsDug.Get());
        if (!canDigTunnel || SavedKeys.Gems.Get() <= 0)
        {
            gc.EnterDoor();
            return;
        }
        BoardObjects.DestroyAllTagged(Tags.Dwarf);
        gc.blockingCanvas?.GetComponent<Blocking_Canvas_Script>()?.BlockAndWait();
        BoardObjects.Spawn(dwarf, GameObject.Find(SceneObjects.GameUI)?.transform);
        SoundsFX.Instance?.Play("funnyspeech01");
    }
}
