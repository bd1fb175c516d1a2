using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Input;

/// <summary>Finds the object that handles a pointer event and calls its handlers.</summary>
internal static class EventRouting
{
    /// <summary>The hit object or its first ancestor with an active component of the handler type.</summary>
    public static GameObject? FindHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            if (Handles<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>The first object up from the hit that reacts to enter or exit.</summary>
    public static GameObject? FindHoverHandler(GameObject? start)
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            if (Handles<IPointerEnterHandler>(t.GameObject) || Handles<IPointerExitHandler>(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>Calls every active handler of the type on the object; true when one was called.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        if (target == null || target.IsDestroyed)
        {
            return false;
        }

        var called = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                call(handler, data);
                called = true;
            }
        }

        return called;
    }

    private static bool Handles<T>(GameObject obj)
        where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }
}
