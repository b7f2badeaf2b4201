using System.Collections.Concurrent;
using System.Reflection;

namespace Cryptwick.Engine;

/// <summary>
/// The methods that delayed calls and messages reach by name (no arguments), looked up once for
/// each kind of behaviour and name instead of on every call.
/// </summary>
internal static class MethodsByName
{
    private static readonly ConcurrentDictionary<(Type type, string name), MethodInfo?> Known = new();

    internal static MethodInfo? Find(Type type, string name) =>
        Known.GetOrAdd((type, name), static k =>
            k.type.GetMethod(k.name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
}
