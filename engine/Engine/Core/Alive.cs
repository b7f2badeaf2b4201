namespace Cryptwick.Engine;

/// <summary>Null-or-destroyed checks, since a destroyed object is still a live C# reference.</summary>
public static class Alive
{
    public static bool Exists(this GameObject? o) => o is not null && !o.IsDestroyed;
    public static bool Exists(this Component? c) => c is not null && !c.IsDestroyed;
}
