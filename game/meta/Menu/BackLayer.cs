using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>
/// A layer of the menu the back key can close: the object that shows while it is open (found
/// anew at every press, since some layers are copies made while the menu runs) and its own
/// close handler.
/// </summary>
public sealed record BackLayer(string Name, Func<GameObject?> Panel, Action Close)
{
    public BackLayer(string name, GameObject? panel, Action close) : this(name, () => panel, close) { }

    public bool IsOpen => Panel() is { } p && p.Exists() && p.activeInHierarchy;
}
