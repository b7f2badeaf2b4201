using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine.Core;

/// <summary>A behaviour full of references, to see where a copy's references point.</summary>
public sealed class Holder : Behaviour
{
    public GameObject? inside;
    public Transform? insideTransform;
    public Probe? insideProbe;
    public GameObject? outside;
    public GameObject?[] array = Array.Empty<GameObject?>();
    public List<GameObject> list = new();
    public int[] numbers = Array.Empty<int>();
    public object? anything;
    public int number;
    public Pointer pointer;
    public Pointer? maybePointer;
    public int Hits;

    public void Hit() => Hits++;
}

/// <summary>A value that holds a reference and copies itself with the copy's references.</summary>
public readonly record struct Pointer(GameObject? Target) : ICloneRemappable
{
    public object CloneRemapped(Func<object, object> map) => new Pointer(Target == null ? null : (GameObject)map(Target));
}
