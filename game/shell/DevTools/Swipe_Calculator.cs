using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell.Art;

namespace Cryptwick.Shell;

/// <summary>
/// A development aid (only with --dev) for tuning swipes: a press starts a measurement, and
/// <see cref="timeStop"/> seconds later the way the pointer went is drawn as a line.
/// </summary>
public sealed class Swipe_Calculator : Behaviour
{
    public GameObject? sprite;
    public bool calculating;
    public Vector3 screenPointA, screenPointB;
    public float timeStart;
    public float timeStop = 0.1f;

    private Vector3 _lineFrom, _lineTo;
    private bool _hasLine;

    public override void Awake()
    {
        var line = GetComponent<ShapeRenderer>() ?? gameObject.AddComponent<ShapeRenderer>();
        line.sortingOrder = 4000;
        line.draw = DrawSwipe;
    }

    public override void Update()
    {
        if (!EngineContext.Current.DevMode) return;
        if (Input.GetMouseButtonDown(0) && !calculating)
        {
            calculating = true;
            timeStart = Time.time;
            screenPointA = Input.mousePosition;
        }
        if (calculating && Time.time - timeStart >= timeStop)
        {
            calculating = false;
            screenPointB = Input.mousePosition;
            DrawLine(ScreenToWorld(screenPointA), ScreenToWorld(screenPointB), 0f);
        }
    }

    /// <summary>Sets the line between two world points at once (the speed is not drawn).</summary>
    public void DrawLine(Vector3 a, Vector3 b, float speed)
    {
        _ = speed;
        _lineFrom = a with { Z = 0 };
        _lineTo = b with { Z = 0 };
        _hasLine = true;
    }

    private static Vector3 ScreenToWorld(Vector3 screen) => Camera.CanvasToWorld(new Vector2(screen.X, Screen.height - screen.Y));

    private void DrawSwipe(Painter p)
    {
        if (!_hasLine || !EngineContext.Current.DevMode) return;
        var toLocal = transform.WorldMatrix.Inverse();
        var a = toLocal.Apply(new Vector2(_lineFrom.X, _lineFrom.Y));
        var b = toLocal.Apply(new Vector2(_lineTo.X, _lineTo.Y));
        var px = FigureKit.Pixel(p);
        p.Line(a, b, 9 * px, ArtPalette.Outline);
        p.Line(a, b, 5 * px, ArtPalette.Spark);
        p.Circle(a.X, a.Y, 7 * px, ArtPalette.RuneGlow);
        p.Circle(b.X, b.Y, 7 * px, ArtPalette.EyeGlow);
    }
}
