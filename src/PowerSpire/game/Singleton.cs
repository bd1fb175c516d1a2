using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>Base of the services: one live instance of T, reachable from anywhere and kept across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? s_instance;
    private static Engine? s_engine;

    /// <summary>The registered instance: found in the loaded scenes, or made on a new object named after T.</summary>
    public static T Instance
    {
        get
        {
            if (IsLive(s_instance))
            {
                return s_instance!;
            }

            var found = GameObject.FindObjectOfType<T>();
            if (IsAlive(found))
            {
                Register(found!);
                return found!;
            }

            var created = new GameObject(typeof(T).Name).AddComponent<T>();
            Register(created);
            return created;
        }
    }

    /// <summary>True when a live instance is registered.</summary>
    public static bool HasInstance => IsLive(s_instance);

    /// <summary>True when this component is a copy being removed because another instance came first.</summary>
    protected bool isDuplicate { get; private set; }

    /// <summary>Registers the first instance and keeps it across scene loads; a later copy destroys its own object.
    /// Subclasses set themselves up in <see cref="OnSingletonAwake"/>, which a copy skips; a copy is also disabled,
    /// so it never starts or updates before it goes (its OnDestroy still runs: test <see cref="isDuplicate"/> there).</summary>
    protected sealed override void Awake()
    {
        if (IsLive(s_instance) && !ReferenceEquals(s_instance, this))
        {
            isDuplicate = true;
            Enabled = false;
            GameObject.Destroy(GameObject);
            return;
        }

        Register((T)this);
        OnSingletonAwake();
    }

    /// <summary>The service's own creation step, run once by the registered instance.</summary>
    protected virtual void OnSingletonAwake()
    {
    }

    /// <summary>Program-start state: no instance registered.</summary>
    internal static void Forget()
    {
        s_instance = null;
        s_engine = null;
    }

    private static void Register(T instance)
    {
        s_instance = instance;
        s_engine = Engine.Current;
        instance.GameObject.DontDestroyOnLoad();
    }

    private static bool IsAlive(T? instance) =>
        instance != null && !instance.IsDestroyed && !instance.GameObject.IsDestroyRequested;

    // An instance of an earlier engine (tests make a new one each time) does not count.
    private static bool IsLive(T? instance) =>
        IsAlive(instance) && Engine.HasCurrent && ReferenceEquals(s_engine, Engine.Current);
}
