namespace Cryptwick.Engine.Rendering;

/// <summary>Named drawing layers, back to front; "Default" is always there.</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = new() { "Default" };
    private static readonly object Gate = new();

    /// <summary>Adds layers (in drawing order, after those already known).</summary>
    public static void Define(params string[] names)
    {
        lock (Gate) foreach (var n in names) if (!Names.Contains(n)) Names.Add(n);
    }

    /// <summary>The drawing rank of a layer; unknown names draw as "Default".</summary>
    public static int Rank(string name)
    {
        lock (Gate) { var i = Names.IndexOf(name); return i < 0 ? 0 : i; }
    }
}
