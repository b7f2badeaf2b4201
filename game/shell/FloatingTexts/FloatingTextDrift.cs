using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// What every floating text does once it is out: a small random tilt, a drift along its own
/// vertical axis every frame (a fixed step, whatever the frame's length), and after the fade
/// time a quick fade to nothing at double drift, then removal.
/// </summary>
public abstract class FloatingTextDrift : Behaviour
{
    /// <summary>Seconds from the start until the fade begins.</summary>
    public float timeToFade;
    /// <summary>World units per frame along the text's own up axis; negative drifts down.</summary>
    public float speed;

    private float _fadeTime;
    private bool _fading, _removalScheduled;

    /// <summary>Largest tilt either way, in degrees.</summary>
    protected abstract float TiltRange { get; }

    /// <summary>Seconds from the beginning of the fade until the text is removed.</summary>
    protected abstract float RemovalDelay { get; }

    /// <summary>Lets a drift set its own timing before the fade time is fixed.</summary>
    protected virtual void ChooseTiming() { }

    /// <summary>The game time at which the fade begins.</summary>
    public float FadeTime => _fadeTime;

    public bool IsFading => _fading;

    public override void Start()
    {
        ChooseTiming();
        _fadeTime = Time.time + timeToFade;
        transform.Rotate(Rand.Float(-TiltRange, TiltRange));
        transform.localScale = Vector3.One;
    }

    public override void Update()
    {
        transform.Translate(0f, speed);
        if (Time.time <= _fadeTime) return;
        _fading = true;
        transform.Translate(0f, speed);
        // scheduled once: later frames of the fade do not put the removal off
        if (!_removalScheduled)
        {
            _removalScheduled = true;
            GameObject.Destroy(gameObject, RemovalDelay);
        }
    }

    public override void LateUpdate()
    {
        // restarted every frame from the alpha reached so far; done here, after the engine has
        // stepped the fades of this frame, since a restart before the step would hold the alpha
        if (!_fading) return;
        foreach (var g in GetComponentsInChildren<Graphic>()) g.CrossFadeAlpha(0f, 0.1f, false);
    }
}
