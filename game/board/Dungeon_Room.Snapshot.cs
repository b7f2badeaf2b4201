using System.Numerics;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;

namespace Cryptwick.Board;

public sealed partial class Dungeon_Room
{
    /// <summary>Where the "game saved" message rises.</summary>
    public static readonly Vector3 SavedMessageAt = new(0f, 4.5f, 0f);

    /// <summary>How long the "game saved" message shows, drift and fade included.</summary>
    public const float SavedMessageSeconds = 2.5f;

    /// <summary>Writes the run snapshot (every key, in order); from room 1 on it says so.</summary>
    public void SaveGame()
    {
        var gc = Gc;
        // a fallen hero's run is over: it must never come back as a run to continue
        if (gc.playerDead || gc.playerLifeAmount < 1)
        {
            Log.Warn($"no snapshot of room {gc.roomsCounter}: the hero has fallen");
            return;
        }
        RunSnapshot.Write(gc, kindOfRoom);
        if (gc.roomsCounter < 1) return;
        BoardFx.InfoText4(I18n.Fields["gamesaved"], SavedMessageAt);
        // the message has the room's start to itself: no hint under it
        (gc.tips != null ? gc.tips.GetComponent<Tips>() : null)?.Hold(SavedMessageSeconds);
    }
}
