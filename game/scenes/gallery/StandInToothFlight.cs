using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// The gallery's stand-in for a tooth's own drop-and-fly: a short fall, then a glide to
/// <see cref="where"/> that ends the tooth.
/// </summary>
public sealed class StandInToothFlight : Behaviour
{
    public Vector3 where;
    private int _frames;
    private Vector3 _home;

    public override void Start()
    {
        _home = transform.position;
        transform.position += new Vector3(0, 0.5f, 0);
        transform.Rotate(Rand.Float(-180f, 180f));
    }

    public override void Update()
    {
        _frames++;
        transform.position = _frames < 10
            ? Mathf2.MoveTowards(transform.position, _home, 0.08f)
            : Mathf2.Lerp(transform.position, where, 0.12f);
        if (_frames > 10 && Vector3.Distance(transform.position, where) < 0.05f) GameObject.Destroy(gameObject);
    }
}
