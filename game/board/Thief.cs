using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>The thief figure on its icon: hops over up to three places of the items it stole and comes back.</summary>
public sealed class Thief : Behaviour
{
    public GameObject? dust;

    private Vector3[] _places = Array.Empty<Vector3>();
    private Vector3 _start;

    /// <summary>Starts the hops over <paramref name="positions"/> (places 0, 1 and 2 at most) and returns at once.</summary>
    public void ThiefAction(Vector3[] positions)
    {
        _places = positions;
        SoundsFX.Instance?.Play("funnylaugh01");
        // the start is kept in the icon's own space, so a board that tilts meanwhile brings it home all the same
        _start = transform.localPosition;
        Then("Theft2", () => Hop(0, "funnylaugh02", "Theft1",
            () => Hop(1, "funnylaugh01", "Theft2",
                () => Hop(2, "funnylaugh02", "Theft3", Home))));
    }

    private void Then(string animation, Action next)
    {
        var entry = BoardObjects.Play(gameObject, animation, false);
        if (entry == null) { next(); return; }
        entry.Complete += _ => { if (!IsDestroyed) next(); };
    }

    private void Hop(int place, string sound, string animation, Action next)
    {
        if (_places.Length <= place) { Home(); return; }
        transform.position = _places[place];
        var puff = BoardObjects.Spawn(dust, transform);
        if (puff != null) puff.transform.position = _places[place];
        SoundsFX.Instance?.Play(sound);
        Then(animation, next);
    }

    private void Home()
    {
        transform.localPosition = _start;
        BoardObjects.Play(gameObject, "Idle1", true);
    }
}
