using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// The pointing hand (tag "tutorhand", its picture the child "HandSprite", drawn in the interface it is put under): a tap that blinks, a
/// long tap that grows and reddens, or a move from a card toward a drop zone, each looping while
/// the hand lives. It also tells what it points at, for the scene dump and the tests that follow it.
/// </summary>
public sealed class Tutorhand : Behaviour
{
    public const string SpriteName = "HandSprite";
    public const string Tap = "tap", LongPress = "long tap", Move = "move";

    /// <summary>The motion running: <see cref="Tap"/>, <see cref="LongPress"/> or <see cref="Move"/>.</summary>
    public string motion = "";
    /// <summary>What the hand points at: the control to tap or hold, or the card to move.</summary>
    public GameObject? target;
    /// <summary>Where a moved card is to go (one of the four drop zones), or none.</summary>
    public GameObject? zone;

    private Graphic? Sprite => transform.Find(SpriteName)?.GetComponent<Graphic>();

    public void SimpleTapIE() => StartCoroutine(SimpleTap());

    public void LongTapIE() => StartCoroutine(LongTap());

    public void ShiftCardIE(string where) => StartCoroutine(ShiftCard(where));

    /// <summary>A blink: full, then fading out in twenty steps, a second a cycle.</summary>
    public IEnumerator SimpleTap()
    {
        motion = Tap;
        var sprite = Sprite;
        var colour = sprite?.color ?? Color.white;
        while (true)
        {
            SetColour(sprite, colour.WithAlpha(1f));
            yield return new WaitForSeconds(0.2f);
            yield return new WaitForSeconds(0.02f);
            for (var i = 0; i < 20; i++)
            {
                SetColour(sprite, colour.WithAlpha(1f - 0.05f * i));
                yield return new WaitForSeconds(0.02f);
            }
            yield return new WaitForSeconds(0.4f);
        }
    }

    /// <summary>A press: the hand grows back from 85 % while it reddens, then fades out in red.</summary>
    public IEnumerator LongTap()
    {
        motion = LongPress;
        var sprite = Sprite;
        var colour = sprite?.color ?? Color.white;
        var start = transform.localScale;
        while (true)
        {
            SetColour(sprite, colour);
            transform.localScale = start * 0.85f;
            var g = 1f;
            while (transform.localScale.X < start.X)
            {
                SetColour(sprite, new Color(1f, g, g, 1f));
                g -= 0.015f;
                transform.localScale += new Vector3(0.0025f, 0.0025f, 0f);
                yield return null;
            }
            yield return new WaitForSeconds(0.5f);
            yield return new WaitForSeconds(0.02f);
            for (var i = 0; i < 20; i++)
            {
                SetColour(sprite, new Color(1f, 0f, 0f, 1f - 0.05f * i));
                yield return new WaitForSeconds(0.02f);
            }
            yield return new WaitForSeconds(0.5f);
        }
    }

    /// <summary>From the card toward the zone of <paramref name="where"/> for a second, then back to the card, again and again.</summary>
    public IEnumerator ShiftCard(string where)
    {
        motion = Move;
        var dragger = GameObject.Find(SceneObjects.MainCamera)?.GetComponent<TutorElementDragger>();
        zone = where switch
        {
            "play" => dragger?.playCard,
            "discard" => dragger?.dropCard,
            "info" => dragger?.infoAboutCard,
            "levelup" => dragger?.levelUpCard,
            _ => null,
        };
        var destination = zone?.transform.position ?? transform.Find(SpriteName)?.position ?? transform.position;
        var clock = 0f;
        while (true)
        {
            transform.position = Vector3.Lerp(transform.position, destination with { Z = transform.position.Z }, 0.06f);
            clock += Time.deltaTime;
            if (clock >= 1f)
            {
                if (transform.parent != null) transform.position = transform.parent.position;
                clock = 0f;
            }
            yield return null;
        }
    }

    private static void SetColour(Graphic? sprite, Color c)
    {
        if (sprite != null) sprite.color = c;
    }
}
