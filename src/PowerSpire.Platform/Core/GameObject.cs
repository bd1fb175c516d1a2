using System.Numerics;

namespace PowerSpire.Platform.Core;

/// <summary>A node of the scene tree: a name, a tag, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>Creates an object under a parent (a root when null). Components added later wake at once,
    /// unless the object is made inside a construction batch.</summary>
    public GameObject(string name = "GameObject", RectTransform? parent = null)
    {
        Name = name;
        Engine = PowerSpire.Platform.Core.Engine.Current;
        Transform = new RectTransform { GameObject = this };
        _components.Add(Transform);
        Transform.AttachInitialParent(parent);
        Engine.Register(this);
    }

    /// <summary>The engine the object lives in.</summary>
    internal Engine Engine { get; }

    /// <summary>Name, used by path lookups.</summary>
    public string Name { get; set; }

    /// <summary>Tag used by tag lookups; empty when untagged.</summary>
    public string Tag { get; set; } = string.Empty;

    /// <summary>The object's transform, always its first component.</summary>
    public RectTransform Transform { get; }

    /// <summary>Kept alive across scene loads.</summary>
    public bool SurvivesSceneLoad { get; internal set; }

    /// <summary>Own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.GameObject._activeSelf)
                {
                    return false;
                }
            }

            return !IsDestroyed;
        }
    }

    /// <summary>Destroy was requested; the object goes at the end of the frame.</summary>
    public bool IsDestroyRequested { get; internal set; }

    /// <summary>The object is gone.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The components, transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True when the tag matches.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Adds a component; it wakes now unless the object is inactive or in a construction batch.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        return AddComponent(component);
    }

    /// <summary>Adds a component instance made by the caller.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        Engine.OnComponentAdded(component);
        return component;
    }

    /// <summary>First component assignable to the type.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Every component assignable to the type.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>First component of the type on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        // By index: a foreach over the read-only list would box its enumerator on every call.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!includeInactive && !child.GameObject._activeSelf)
            {
                continue;
            }

            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of the type on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>First component of the type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Activates or deactivates the object at once (OnEnable/OnDisable run immediately).</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }

        _activeSelf = value;
        PropagateActive();
    }

    /// <summary>Convenience: sets the anchored position.</summary>
    public void SetAnchoredPosition(Vector2 position) => Transform.AnchoredPosition = position;

    /// <summary>Marks the object to survive scene loads (only roots can).</summary>
    public void DontDestroyOnLoad()
    {
        if (Transform.Parent != null)
        {
            Transform.SetParent(null, true);
        }

        SurvivesSceneLoad = true;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyRequested)
        {
            return;
        }

        obj.IsDestroyRequested = true;
        obj.Engine.QueueDestroy(obj);
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component is RectTransform)
        {
            return;
        }

        component.GameObject.Engine.QueueDestroy(component);
    }

    /// <summary>First active object with the tag, in tree order.</summary>
    public static GameObject? FindWithTag(string tag) => PowerSpire.Platform.Core.Engine.Current.FindWithTag(tag, false);

    /// <summary>First active object with the name, in tree order.</summary>
    public static GameObject? Find(string name) => PowerSpire.Platform.Core.Engine.Current.FindByName(name);

    /// <summary>First component of the type among active objects.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class => PowerSpire.Platform.Core.Engine.Current.FindObjectOfType<T>(includeInactive);

    /// <summary>Every component of the type among loaded objects.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class => PowerSpire.Platform.Core.Engine.Current.FindObjectsOfType<T>(includeInactive);

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeSelf)
        {
            return;
        }

        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(list, includeInactive);
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Re-evaluates every component of this subtree after an activity change.</summary>
    internal void PropagateActive()
    {
        var active = ActiveInHierarchy;
        if (active)
        {
            Engine.WakeSubtree(this);
        }
        else
        {
            DisableSubtree();
        }
    }

    internal void RefreshComponent(Component component)
    {
        if (component.Enabled && ActiveInHierarchy)
        {
            Engine.Wake(component);
        }
        else if (component.IsRunning)
        {
            component.IsRunning = false;
            component.CallOnDisable();
        }
    }

    internal void DisableSubtree()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.IsRunning)
            {
                c.IsRunning = false;
                c.CallOnDisable();
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.DisableSubtree();
        }
    }
}
