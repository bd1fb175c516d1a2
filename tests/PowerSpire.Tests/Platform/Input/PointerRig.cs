using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Platform.Input;

/// <summary>A fresh engine with an event system and a scripted pointer, plus helpers to place boxes on the canvas.</summary>
internal sealed class PointerRig
{
    public const float Frame = 1f / 60f;

    public PointerRig()
    {
        Engine = TestScreen.NewEngine();
        Events = Engine.AddSystem(new EventSystem());
        Engine.Pointer = Pointer;
    }

    public Engine Engine { get; }

    public EventSystem Events { get; }

    public ScriptedPointer Pointer { get; } = new();

    public List<string> Recorded { get; } = [];

    /// <summary>A box with an image centred on a canvas point, with an event probe unless told otherwise.</summary>
    public GameObject Box(string name, Vector2 center, Vector2? size = null, RectTransform? parent = null, bool probe = true)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Size = size ?? new Vector2(200f, 200f);
        obj.Transform.Position = center;
        obj.AddComponent<Image>();
        if (probe)
        {
            obj.AddComponent(new EventProbe(Recorded));
        }

        return obj;
    }

    /// <summary>Steps until the pointer has played every queued step, then one more frame.</summary>
    public void Run()
    {
        for (var guard = 0; guard < 1000 && !Pointer.IsIdle; guard++)
        {
            Engine.Step(Frame);
        }

        Engine.Step(Frame);
    }

    public void Frames(int count) => Tests.Platform.Frames.Run(Engine, count);

    /// <summary>The recorded events of one kind, as object names in order.</summary>
    public List<string> Of(string kind) => Recorded.Where(e => e.StartsWith(kind + ":", StringComparison.Ordinal)).Select(e => e[(kind.Length + 1)..]).ToList();
}
