using System.Collections.Concurrent;
using System.Reflection;

namespace Cryptwick.Engine;

/// <summary>
/// Which of the per-frame calls a kind of behaviour has its own code for. The engine leaves a
/// behaviour out of the passes it would only spend an empty call on.
/// </summary>
internal readonly record struct BehaviourPasses(bool FixedUpdate, bool Update, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, BehaviourPasses> Known = new();

    internal static BehaviourPasses Of(Type type) => Known.GetOrAdd(type, static t =>
        new BehaviourPasses(HasOwn(t, nameof(Behaviour.FixedUpdate)), HasOwn(t, nameof(Behaviour.Update)), HasOwn(t, nameof(Behaviour.LateUpdate))));

    // a method found below Behaviour overrides (or hides) the empty one; when in doubt the behaviour is called
    private static bool HasOwn(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
