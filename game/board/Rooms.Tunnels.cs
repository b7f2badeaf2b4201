/*
 * Carries out the player's answer to the tunnel offers that ShowWindows(true) places on the map.
 * Each handler receives the offer's button and destroys it. Digging records the tunnel in
 * SavedKeys.TunnelsDug, while going through moves the run's room counter and marks the tunnel in
 * usedTunnels. ShowWindows redraws from these values, so they must be stored before it is called.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;

namespace Cryptwick.Board;

public sealed partial class Rooms
{
    /// <summary>The dig offer taken: all the teeth pay for tunnel k, which stays dug for every later run.</summary>
    public void DigTunnel(GameObject button)
    {
        var gc = Gc;
        Log.Info("Digging!");
        GameObject.Destroy(button);
        Sound("digging01");
        var before = SavedKeys.TunnelsDug.Get();
        var room = gc?.roomsCounter ?? activeRoom;
        Log.Info(before + " " + room);
        var tunnel = Tunnels.ByDig(room);
        // With no tunnel to dig from this room, the button is already gone but nothing is recorded
        // or paid.
        if (tunnel == null) return;
        var map = GameObject.FindWithTag(Tags.DungeonMap);
        var anchor = Anchors[tunnel.Index];
        if (digEffect != null && map != null && anchor != null)
        {
            var effect = GameObject.Instantiate(digEffect, map.transform);
            var at = anchor.transform.position;
            effect.transform.position = new Vector3(at.X, at.Y, -1f);
        }
        var after = Tunnels.WithSet(before, tunnel);
        Log.Info("Strpred=" + before);
        Log.Info("Strpo=" + after);
        SavedKeys.TunnelsDug.Set(after);
        ShowWindows(false);
        // The price is the whole balance: with 7 gems stored, the call passes -7.
        gc?.GemsCalc(-SavedKeys.Gems.Get(), withEffect: false);
    }

    /// <summary>The go-through offer taken: the run jumps to the tunnel's exit room with a boss generated for it.</summary>
    public void GoThruTunnel(GameObject button)
    {
        var gc = Gc;
        Log.Info("Jdu skrz tunel...");
        GameObject.Destroy(button);
        Sound("steps01");
        var tunnel = Tunnels.ByEntry(gc?.roomsCounter ?? activeRoom);
        if (tunnel == null || gc == null) return;
        gc.roomsCounter = tunnel.ExitRoom;
        gc.usedTunnels = Tunnels.WithSet(gc.usedTunnels, tunnel);
        Log.Info("pouzite tunely:" + gc.usedTunnels);
        ShowWindows(false);
        gc.BossAttribsDefinition();
        foreach (var c in BaseSlots())
        {
            // Slots hold one character per base, code 48 plus the room, so exit room 12 matches
            // code 60, '<'.
            if (c != (char)(48 + gc.roomsCounter)) continue;
            Log.Info("Svatyne BUDE! " + SavedKeys.Dungeon.Get(SavedKeys.FirstDungeon));
            gc.buildShrine = true;
        }
    }

    /// <summary>An offer declined.</summary>
    public void GoNormal(GameObject button)
    {
        // Declining stores nothing, so a later ShowWindows(true) in this room can place the offer
        // again.
        Log.Info("Kaslu na tunel...");
        GameObject.Destroy(button);
        Sound("steps01");
    }
}
