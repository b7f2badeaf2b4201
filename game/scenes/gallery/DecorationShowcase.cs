using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Scenes.Dungeon;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// Replays the decoration that only shows when it starts: fresh cobwebs (either way round), a
/// puff of wisps that removes itself, and a flight of three bats as the map sends them.
/// </summary>
public sealed class DecorationShowcase : Behaviour
{
    public GameObject? batTemplate;
    public Vector2[] cobwebPlaces = Array.Empty<Vector2>();
    public Vector2 wispsPlace;

    private readonly List<GameObject> _cobwebs = new();
    private float _nextCobwebs, _nextWisps, _nextBats;

    public override void OnEnable()
    {
        _nextCobwebs = _nextWisps = Time.time;
        _nextBats = Time.time + 0.5f;
    }

    public override void Update()
    {
        if (Time.time >= _nextCobwebs)
        {
            foreach (var old in _cobwebs) GameObject.Destroy(old);
            _cobwebs.Clear();
            foreach (var at in cobwebPlaces) _cobwebs.Add(DecorationPart.Cobweb(at, transform));
            _nextCobwebs = Time.time + 2f;
        }
        if (Time.time >= _nextWisps)
        {
            DecorationPart.SoulWisps(wispsPlace, transform);
            _nextWisps = Time.time + 2f;
        }
        if (Time.time >= _nextBats && batTemplate != null)
        {
            StartCoroutine(Flight());
            _nextBats = Time.time + 4f;
        }
    }

    /// <summary>Three bats a moment apart, the later ones drawn behind the first.</summary>
    private System.Collections.IEnumerator Flight()
    {
        for (var i = 0; i < 3; i++)
        {
            var copy = GameObject.Instantiate(batTemplate!, transform);
            var figure = copy.GetComponent<Engine.Animation.SkeletonAnimation>();
            if (figure != null) figure.sortingOrder = 2 - i;
            yield return new WaitForSeconds(i == 0 ? 0.8f : 0.3f);
        }
    }
}
