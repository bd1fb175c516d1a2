using System.Collections;
using PowerSpire.Platform.Routines;

namespace PowerSpire.Platform.Core;

/// <summary>
/// Base of everything attached to a <see cref="GameObject"/>.
/// Lifecycle, in order: Awake (once, when the object is first active in the hierarchy and any construction
/// batch it was made in has ended), OnEnable (each time it becomes active and enabled), Start (once, at the
/// start of the next update phase), Update and LateUpdate (each frame while active and enabled), OnDisable
/// (when deactivated, disabled or destroyed), OnDestroy (once, at the end of the frame it was destroyed in).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The object's transform.</summary>
    public RectTransform Transform => GameObject.Transform;

    /// <summary>The object's name (shortcut).</summary>
    public string Name => GameObject.Name;

    /// <summary>Whether the component takes part in updates; toggling runs OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            GameObject?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && IsRunning;

    /// <summary>True once Awake ran.</summary>
    internal bool IsAwake { get; set; }

    /// <summary>True once Start ran.</summary>
    internal bool IsStarted { get; set; }

    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool IsRunning { get; set; }

    /// <summary>True once OnDestroy ran.</summary>
    public bool IsDestroyed { get; internal set; }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable()
    {
        Engine.Current.Coroutines.StopAll(this);
        OnDisable();
    }

    internal void CallOnDestroy() => OnDestroy();

    /// <summary>Called once before anything else, after the object's construction batch.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called whenever the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once before the first Update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after updates, routines, tweens and triggers.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called when the component stops being active and enabled; its routines stop.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when the object or component is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Starts a timed routine owned by this component; it runs to its first yield at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Current.Coroutines.Start(this, routine);

    /// <summary>Stops one routine of this component.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
        {
            Engine.Current.Coroutines.Stop(routine);
        }
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllCoroutines() => Engine.Current.Coroutines.StopAll(this);

    /// <summary>First component of the type on the same object.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>First component of the type on this object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>First component of the type on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Whether the class overrides Update or LateUpdate (checked once per type).</summary>
    internal UpdateFlags Flags => UpdateFlagCache.For(GetType());
}
