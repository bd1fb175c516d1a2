/*
 * Gives the lifecycle tests a component whose calls can be read back in order. Tests that compare
 * several probes give them the same Log list before adding them.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Core;

/// <summary>A component that writes each lifecycle call, as "name:Call", to a shared log.</summary>
internal sealed class Probe : Component
{
    public List<string> Log { get; set; } = [];

    public string Setting { get; set; } = "unset";

    /// <summary>
    /// Holds Setting as it was when Awake ran, which tells whether the value was filled in before
    /// or after waking.
    /// </summary>
    public string SettingSeenInAwake { get; private set; } = string.Empty;

    public Action<Probe>? OnUpdateDo { get; set; }

    protected override void Awake()
    {
        SettingSeenInAwake = Setting;
        Write("Awake");
    }

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void Update()
    {
        Write("Update");
        // Runs after the entry is written, so whatever the action logs comes after this "Update".
        OnUpdateDo?.Invoke(this);
    }

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string call) => Log.Add($"{Name}:{call}");
}
