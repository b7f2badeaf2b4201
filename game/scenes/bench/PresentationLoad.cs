/*
 * Counts the live texts and flights each frame and starts as many as are missing. The scene
 * builder sets both manager fields after adding the component; while one is null, its half of
 * Update is skipped.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Bench;

/// <summary>Tops the floating texts and icon flights up to their targets every frame.</summary>
public sealed class PresentationLoad : Behaviour
{
    public const int TextTarget = 30, FlightTarget = 20;

    public BattlefieldInfoManager? texts;
    public SFX_Manager? sfx;
    private int _n;

    public int LiveTexts => GameObject.FindObjectsOfType<FloatingTextDrift>().Length;
    public int LiveFlights => sfx == null ? 0 : sfx.GetComponentsInChildren<Effect_Plus>().Length;

    public override void Update()
    {
        // The scene is searched once per frame, then the local count climbs: 27 live texts give
        // three new ones.
        if (texts != null)
            for (var live = LiveTexts; live < TextTarget; live++)
            {
                var at = new Vector3(Rand.Float(-3f, 3f), Rand.Float(-4f, 4f), 0);
                // _n carries over between frames, so small and red texts keep alternating even
                // when only one is added per frame.
                if (_n++ % 2 == 0) texts.CreateSmallText("+" + Rand.Int(1, 9), at); else texts.CreateRedText("-" + Rand.Int(1, 9), at);
            }
        // Flights wait until healthIco is set as well.
        if (sfx != null && sfx.healthIco != null)
            for (var live = LiveFlights; live < FlightTarget; live++)
                sfx.StartCoroutine(sfx.CGupEffects(live % 2 == 0 ? "C" : "E", 1, new Vector3(Rand.Float(-3f, 3f), Rand.Float(-4f, 2f), 0)));
    }
}
