namespace Cryptwick.Engine;

/// <summary>A piece of a scene object: transform, renderer, behaviour, audio source, ...</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    internal bool SelfDestroyed;

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool IsDestroyed => SelfDestroyed || (_gameObject?.IsDestroyed ?? false);

    /// <summary>Engine components release what they hold (a playing voice, ...).</summary>
    internal virtual void OnRemoved() { }

    internal void Attach(GameObject owner) => _gameObject = owner;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>A copy for a cloned object; references are remapped by the cloner afterwards.</summary>
    internal virtual Component CloneShallow() => (Component)MemberwiseClone();

    /// <summary>Called on the copy after every field has been remapped.</summary>
    internal virtual void AfterClone() { }

    public override string ToString() => _gameObject == null ? GetType().Name : $"{gameObject.name} ({GetType().Name})";
}
