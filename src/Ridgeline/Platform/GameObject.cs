namespace Ridgeline.Platform;

/// <summary>An object of a scene: a name, a tag, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal GameObject(World world, string name)
    {
        this.world = world;
        this.name = name;
        transform = new Transform(this);
        activeInHierarchy = true;
    }

    public World world { get; }
    public string name { get; set; }
    public string tag { get; set; } = "Untagged";
    public Transform transform { get; }
    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy { get; private set; }
    public bool destroyed { get; internal set; }
    /// <summary>Kept alive across scene loads.</summary>
    public bool keepAlive { get; internal set; }
    public IReadOnlyList<Component> components => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        var now = _activeSelf && (transform.parent?.gameObject.activeInHierarchy ?? true);
        if (now == activeInHierarchy) return;
        // Components waiting on a hidden object start in the first frame it is shown.
        activeInHierarchy = now;
        foreach (var c in transform.children) c.gameObject.RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component built by the caller (fields set as the scene wants them); it wakes and starts at the next frame.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.gameObject != null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.gameObject.name}");
        component.gameObject = this;
        _components.Add(component);
        world.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>The first component of the type on this object or below it, active or not.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in transform.children)
            foreach (var c in child.gameObject.GetComponentsInChildren<T>())
                yield return c;
    }

    public bool CompareTag(string value) => tag == value;

    public override string ToString() => name;
}
