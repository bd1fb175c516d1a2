using System.Numerics;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Scenes;

namespace PowerSpire.Platform.Core;

/// <summary>
/// The engine: the object tree, the clock, scenes, templates, routines and the per-frame systems.
/// One frame (<see cref="Step"/>) runs, in order: clock tick; systems' EarlyUpdate (pointer events);
/// Start of newly enabled components; Update; timed routines; systems' Update (tweens, triggers);
/// LateUpdate; then at the end of the frame the queued destroys and a requested scene load.
/// A routine runs at most once per frame: one started during Update runs to its first yield at once and goes
/// on in the next frame's routine step; one waiting on another routine resumes in the step that routine ends.
/// A routine waiting on a tween resumes in the frame after the tween completed (tweens step after routines).
/// Drawing (<see cref="Render"/>) is separate, so the headless host can skip it.
/// </summary>
public sealed class Engine
{
    private static Engine? s_current;
    private readonly List<RectTransform> _roots = [];
    private readonly List<Component> _updatables = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<GameObject> _pendingWake = [];
    private readonly List<GameObject> _destroyObjects = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly List<EngineSystem> _systems = [];
    private readonly DrawWalker _drawWalker = new();
    private Component[] _frameBuffer = new Component[64];
    private int _constructionDepth;
    private Vector2 _screenSize;

    /// <summary>Creates an engine and makes it the current one; the previous engine's objects are destroyed first,
    /// so nothing they subscribed to outlives them.</summary>
    public Engine()
    {
        s_current?.DestroyEverything();
        s_current = this;
        Scenes = new SceneManager(this);
        Coroutines = new CoroutineScheduler(this);
    }

    /// <summary>The running engine.</summary>
    public static Engine Current => s_current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>True when an engine exists.</summary>
    public static bool HasCurrent => s_current != null;

    /// <summary>The clock.</summary>
    public GameClock Clock { get; } = new();

    /// <summary>Scenes by name.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Templates by name, tag and resource path.</summary>
    public TemplateRegistry Templates { get; } = new();

    /// <summary>Timed routines.</summary>
    public CoroutineScheduler Coroutines { get; }

    /// <summary>Size of the window or screen in pixels, zero until the host (or a test) gives one; a new size raises <see cref="ScreenResized"/>.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            if (value == _screenSize)
            {
                return;
            }

            _screenSize = value;
            ScreenResized?.Invoke(value);
        }
    }

    /// <summary>Raised with the new size whenever the window or screen changes size (a drag of its edge, full screen).</summary>
    public event Action<Vector2>? ScreenResized;

    /// <summary>The layout's reference resolution, which the game chooses for the screen's shape; zero (none yet) lays out one unit per pixel.</summary>
    public Vector2 ReferenceResolution { get; set; }

    /// <summary>How the canvas follows the screen shape (0 matches width, 1 height).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Canvas size in reference units for the current screen.</summary>
    public Vector2 CanvasSize => CanvasScaler.CanvasSize(ScreenSize, ReferenceResolution, MatchWidthOrHeight);

    /// <summary>Reference units to screen pixels.</summary>
    public float CanvasScale => CanvasScaler.ScaleFactor(ScreenSize, ReferenceResolution, MatchWidthOrHeight);

    /// <summary>Background colour behind everything.</summary>
    public Color ClearColor { get; set; } = Color.FromHex("#1b2440");

    /// <summary>The pointer the event system reads; null when there is none.</summary>
    public IPointerDevice? Pointer { get; set; }

    /// <summary>The keyboard <see cref="KeyInput"/> reads; null when there is none.</summary>
    public IKeyboardDevice? Keyboard { get; set; }

    /// <summary>The gamepad <see cref="KeyInput"/> reads; null when the host has none.</summary>
    public IGamepadDevice? Gamepad { get; set; }

    /// <summary>The renderer of this run (also measures text); draws nothing until a backend sets one.</summary>
    public IRenderer Renderer { get; set; } = new NullRenderer();

    /// <summary>Root objects in draw order.</summary>
    public IReadOnlyList<RectTransform> Roots => _roots;

    /// <summary>Adds a system; systems step in the order added.</summary>
    public T AddSystem<T>(T system)
        where T : EngineSystem
    {
        system.Engine = this;
        _systems.Add(system);
        return system;
    }

    /// <summary>The system of the type, or null.</summary>
    public T? GetSystem<T>()
        where T : EngineSystem
    {
        foreach (var s in _systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Starts a construction batch: objects made inside wake when it ends.</summary>
    public ConstructionBatch BeginConstruction()
    {
        _constructionDepth++;
        return new ConstructionBatch(this);
    }

    /// <summary>Runs one frame of the given real length.</summary>
    public void Step(float realDelta)
    {
        s_current = this;
        Clock.Tick(realDelta);
        // By index: a handler may add a system (the first tween installs the tween system).
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].EarlyUpdate();
        }

        RunPendingStarts();
        RunUpdates(UpdateFlags.Update);
        Coroutines.Step();
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].Update();
        }

        RunUpdates(UpdateFlags.LateUpdate);
        EndOfFrame();
    }

    /// <summary>Draws the tree through the engine's renderer.</summary>
    public void Render() => Render(Renderer);

    /// <summary>Draws the tree through a renderer.</summary>
    public void Render(IRenderer renderer)
    {
        renderer.BeginFrame(CanvasSize, ClearColor);
        _drawWalker.Draw(renderer, _roots);
        renderer.EndFrame();
    }

    /// <summary>Destroys an object and its subtree now (OnDisable, then OnDestroy).</summary>
    public void DestroyImmediate(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        obj.DisableSubtree();
        DestroyTree(obj);
        if (obj.Transform.Parent != null)
        {
            obj.Transform.Parent.DetachChild(obj.Transform);
        }
        else
        {
            _roots.Remove(obj.Transform);
        }
    }

    /// <summary>Instantiates a template under a parent; it wakes once fully built.</summary>
    public GameObject Instantiate(Template template, RectTransform? parent)
    {
        using (BeginConstruction())
        {
            var obj = template.Build(parent);
            if (template.Tag != null && obj.Tag.Length == 0)
            {
                obj.Tag = template.Tag;
            }

            return obj;
        }
    }

    internal void Register(GameObject obj)
    {
        if (_constructionDepth > 0)
        {
            _pendingWake.Add(obj);
        }
    }

    internal void EndConstruction()
    {
        _constructionDepth--;
        if (_constructionDepth > 0)
        {
            return;
        }

        for (var i = 0; i < _pendingWake.Count; i++)
        {
            var obj = _pendingWake[i];
            if (!obj.IsDestroyed && obj.ActiveInHierarchy)
            {
                WakeComponents(obj);
            }
        }

        _pendingWake.Clear();
    }

    internal void OnComponentAdded(Component component)
    {
        if (component.Flags != UpdateFlags.None)
        {
            _updatables.Add(component);
        }

        if (_constructionDepth > 0)
        {
            if (!_pendingWake.Contains(component.GameObject))
            {
                _pendingWake.Add(component.GameObject);
            }

            return;
        }

        if (component.GameObject.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    internal void Wake(Component component)
    {
        if (_constructionDepth > 0)
        {
            if (!_pendingWake.Contains(component.GameObject))
            {
                _pendingWake.Add(component.GameObject);
            }

            return;
        }

        if (component.IsDestroyed)
        {
            return;
        }

        if (!component.IsAwake)
        {
            component.IsAwake = true;
            component.CallAwake();
        }

        if (component.Enabled && !component.IsRunning && component.GameObject.ActiveInHierarchy)
        {
            component.IsRunning = true;
            component.CallOnEnable();
            if (!component.IsStarted)
            {
                _pendingStart.Add(component);
            }
        }
    }

    internal void WakeSubtree(GameObject obj)
    {
        if (_constructionDepth > 0)
        {
            if (!_pendingWake.Contains(obj))
            {
                _pendingWake.Add(obj);
            }

            foreach (var child in obj.Transform.Children)
            {
                if (child.GameObject.ActiveSelf)
                {
                    WakeSubtree(child.GameObject);
                }
            }

            return;
        }

        WakeComponents(obj);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                WakeSubtree(children[i].GameObject);
            }
        }
    }

    internal void QueueDestroy(GameObject obj) => _destroyObjects.Add(obj);

    internal void QueueDestroy(Component component) => _destroyComponents.Add(component);

    internal void AddRoot(RectTransform root) => _roots.Add(root);

    internal void RemoveRoot(RectTransform root) => _roots.Remove(root);

    internal int RootIndexOf(RectTransform root) => _roots.IndexOf(root);

    internal void SetRootIndex(RectTransform root, int index)
    {
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }

    internal GameObject? FindWithTag(string tag, bool includeInactive)
    {
        foreach (var root in _roots)
        {
            var found = FindInTree(root, t => t.GameObject.CompareTag(tag), includeInactive);
            if (found != null)
            {
                return found.GameObject;
            }
        }

        return null;
    }

    internal GameObject? FindByName(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindInTree(root, t => t.GameObject.Name == name, false);
            if (found != null)
            {
                return found.GameObject;
            }
        }

        return null;
    }

    internal T? FindObjectOfType<T>(bool includeInactive)
        where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive)
        where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots)
        {
            root.GameObject.CollectInChildren(list, includeInactive);
        }

        return list;
    }

    /// <summary>Destroys every object now, those kept across scene loads too (OnDisable, then OnDestroy).</summary>
    public void DestroyEverything()
    {
        foreach (var root in _roots.ToArray())
        {
            DestroyImmediate(root.GameObject);
        }

        _destroyObjects.Clear();
        _destroyComponents.Clear();
    }

    internal void UnloadSceneObjects()
    {
        var snapshot = _roots.ToArray();
        foreach (var root in snapshot)
        {
            if (!root.GameObject.SurvivesSceneLoad)
            {
                DestroyImmediate(root.GameObject);
            }
        }

        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].OnSceneUnloaded();
        }
    }

    private static RectTransform? FindInTree(RectTransform t, Func<RectTransform, bool> match, bool includeInactive)
    {
        if (!includeInactive && !t.GameObject.ActiveSelf)
        {
            return null;
        }

        if (match(t))
        {
            return t;
        }

        foreach (var child in t.Children)
        {
            var found = FindInTree(child, match, includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private void WakeComponents(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Wake(components[i]);
        }
    }

    private void RunPendingStarts()
    {
        // Components enabled during a Start get theirs in the same pass.
        for (var guard = 0; guard < 8 && _pendingStart.Count > 0; guard++)
        {
            var count = CopyToBuffer(_pendingStart);
            _pendingStart.Clear();
            for (var i = 0; i < count; i++)
            {
                var c = _frameBuffer[i];
                _frameBuffer[i] = null!;
                if (c.IsRunning && !c.IsStarted && !c.IsDestroyed)
                {
                    c.IsStarted = true;
                    c.CallStart();
                }
            }
        }
    }

    private void RunUpdates(UpdateFlags phase)
    {
        var count = CopyToBuffer(_updatables);
        for (var i = 0; i < count; i++)
        {
            var c = _frameBuffer[i];
            _frameBuffer[i] = null!;
            if (!c.IsRunning || !c.IsStarted || c.IsDestroyed || (c.Flags & phase) == 0)
            {
                continue;
            }

            if (phase == UpdateFlags.Update)
            {
                c.CallUpdate();
            }
            else
            {
                c.CallLateUpdate();
            }
        }
    }

    private int CopyToBuffer(List<Component> source)
    {
        if (_frameBuffer.Length < source.Count)
        {
            _frameBuffer = new Component[source.Count * 2];
        }

        source.CopyTo(_frameBuffer);
        return source.Count;
    }

    private void EndOfFrame()
    {
        for (var guard = 0; guard < 8 && (_destroyObjects.Count > 0 || _destroyComponents.Count > 0); guard++)
        {
            var objects = _destroyObjects.ToArray();
            _destroyObjects.Clear();
            foreach (var obj in objects)
            {
                DestroyImmediate(obj);
            }

            var components = _destroyComponents.ToArray();
            _destroyComponents.Clear();
            foreach (var c in components)
            {
                DestroyComponent(c);
            }
        }

        _updatables.RemoveAll(c => c.IsDestroyed);
        Scenes.ApplyPendingLoad();
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c.IsRunning)
        {
            c.IsRunning = false;
            c.CallOnDisable();
        }

        c.IsDestroyed = true;
        if (c.IsAwake)
        {
            c.CallOnDestroy();
        }

        c.GameObject.RemoveComponent(c);
    }

    private void DestroyTree(GameObject obj)
    {
        obj.IsDestroyRequested = true;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            c.IsDestroyed = true;
            Coroutines.StopAll(c);
            if (c.IsAwake)
            {
                c.CallOnDestroy();
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DestroyTree(children[i].GameObject);
        }

        obj.IsDestroyed = true;
    }
}
