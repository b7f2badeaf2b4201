using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Cards;

/// <summary>
/// The input lock as one card exchange holds it, on "Cards Manager". A card play (or the look at
/// the next card) takes the lock with <see cref="Take"/>; each motion that ends part of the
/// exchange (the flight to the centre, a shake, a burn, the BACKUP shuffle, the preview) joins it
/// when it starts and leaves it when it ends, and the lock is released once, when the last of
/// them has ended. Motions started outside a card exchange (a drop on the trash can, the thief's
/// discards, the barbed wire) never join, so they never release a lock someone else holds.
/// </summary>
public sealed class CardPlayLock : Behaviour
{
    /// <summary>How long an exchange that nothing joined may hold the lock before it is given back.</summary>
    public const float UnjoinedGrace = 1f;

    private readonly List<Behaviour> _holders = new();
    private bool _open;
    private float _openedAt;

    /// <summary>A card exchange holds the input lock.</summary>
    public bool IsHeld => _open;

    /// <summary>Motions still running in the exchange.</summary>
    public int Holders => _holders.Count;

    /// <summary>Seconds since the exchange took the lock (0 when it holds none).</summary>
    public float HeldFor => _open ? Time.time - _openedAt : 0f;

    /// <summary>The lock of the card manager's object (added the first time it is asked for).</summary>
    public static CardPlayLock? Of(Cards_Manager? manager)
    {
        if (!manager.Exists()) return null;
        return manager!.GetComponent<CardPlayLock>() ?? manager.gameObject.AddComponent<CardPlayLock>();
    }

    /// <summary>A card exchange begins: input lock on.</summary>
    public void Take()
    {
        _holders.Clear();
        _open = true;
        _openedAt = Time.time;
        Controller()?.BlockInput();
    }

    /// <summary>A motion of the running exchange begins; false when no exchange runs (the motion then leaves the lock alone).</summary>
    public bool Join(Behaviour motion)
    {
        if (!_open) return false;
        _holders.Add(motion);
        return true;
    }

    /// <summary>A motion that joined has ended; the last one releases the lock.</summary>
    public void Leave(Behaviour motion)
    {
        if (!_open || !_holders.Remove(motion)) return;
        if (_holders.Count == 0) Release();
    }

    public override void Update()
    {
        if (!_open) return;
        // a card destroyed in the middle of its motion never reports its end
        var gone = _holders.RemoveAll(h => !h.Exists() || !h.gameObject.activeInHierarchy);
        if (_holders.Count > 0) return;
        if (gone == 0 && Time.time - _openedAt < UnjoinedGrace) return;
        Log.Warn(gone > 0
            ? "CardPlayLock: a card was destroyed during its motion; input released"
            : "CardPlayLock: a card exchange ended without a motion; input released");
        Release();
    }

    private void Release()
    {
        _open = false;
        _holders.Clear();
        Controller()?.UnblockInput();
    }

    private static Game_Controller? Controller() => GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
}
