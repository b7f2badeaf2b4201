using System.Numerics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Input;

/// <summary>
/// This frame's keys and pointer, with the edges (went down, went up) worked out against the
/// previous frame. Tests and the script runner inject presses through <see cref="Inject"/>.
/// </summary>
public sealed class InputState
{
    internal readonly InputSnapshot Raw = new();
    private readonly HashSet<Key> _held = new(), _down = new(), _up = new();
    private bool _pointerHeld, _pointerDown, _pointerUp;
    private readonly Queue<Action<InputSnapshot>> _injected = new();
    private Vector2? _injectedPointer;
    private bool _injectedHeld;

    /// <summary>Pointer in canvas pixels (origin top-left, y down).</summary>
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld => _pointerHeld;
    public bool PointerWentDown => _pointerDown;
    public bool PointerWentUp => _pointerUp;
    public float ScrollWheel { get; internal set; }

    public bool Held(Key k) => _held.Contains(k);
    public bool WentDown(Key k) => _down.Contains(k);
    public bool WentUp(Key k) => _up.Contains(k);

    /// <summary>Queues a change of the next frame's input (one per frame, in order).</summary>
    public void Inject(Action<InputSnapshot> change) => _injected.Enqueue(change);

    /// <summary>Holds the pointer at a canvas point from the next frame on (script clicks).</summary>
    public void InjectPointer(Vector2 canvasPoint, bool held) => Inject(s => { _injectedPointer = canvasPoint; _injectedHeld = held; });

    /// <summary>Gives the pointer back to the real mouse.</summary>
    public void ReleaseInjectedPointer() => Inject(_ => _injectedPointer = null);

    public bool HasPendingInjections => _injected.Count > 0;

    internal void BeginFrame()
    {
        var extraPressed = new HashSet<Key>();
        if (_injected.Count > 0)
        {
            var before = new HashSet<Key>(Raw.KeysHeld);
            _injected.Dequeue()(Raw);
            foreach (var k in Raw.KeysPressed) extraPressed.Add(k);
            _ = before;
        }
        if (_injectedPointer is { } ip) { Raw.Pointer = ip; Raw.PointerHeld = _injectedHeld; }

        _down.Clear(); _up.Clear();
        foreach (var k in Raw.KeysHeld) if (!_held.Contains(k)) _down.Add(k);
        foreach (var k in Raw.KeysPressed) _down.Add(k);
        foreach (var k in _held) if (!Raw.KeysHeld.Contains(k)) _up.Add(k);
        // a key pressed and released between two polls went both down and up
        foreach (var k in Raw.KeysPressed) if (!Raw.KeysHeld.Contains(k)) _up.Add(k);
        _held.Clear();
        foreach (var k in Raw.KeysHeld) _held.Add(k);
        Raw.KeysPressed.Clear();

        _pointerDown = Raw.PointerHeld && !_pointerHeld;
        _pointerUp = !Raw.PointerHeld && _pointerHeld;
        _pointerHeld = Raw.PointerHeld;
        PointerDelta = Raw.Pointer - Pointer;
        Pointer = Raw.Pointer;
        ScrollWheel = Raw.Scroll;
        Raw.Scroll = 0;
    }
}
