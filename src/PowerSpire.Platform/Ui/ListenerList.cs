namespace PowerSpire.Platform.Ui;

/// <summary>
/// Listeners kept in an array that is replaced on change, so raising walks a stable snapshot without
/// allocating and listeners may add or remove themselves while being called.
/// </summary>
internal sealed class ListenerList<TDelegate>
    where TDelegate : Delegate
{
    public TDelegate[] Items { get; private set; } = [];

    public void Add(TDelegate listener)
    {
        var next = new TDelegate[Items.Length + 1];
        Items.CopyTo(next, 0);
        next[^1] = listener;
        Items = next;
    }

    public void Remove(TDelegate listener)
    {
        var index = Array.IndexOf(Items, listener);
        if (index < 0)
        {
            return;
        }

        var next = new TDelegate[Items.Length - 1];
        Array.Copy(Items, 0, next, 0, index);
        Array.Copy(Items, index + 1, next, index, Items.Length - index - 1);
        Items = next;
    }

    public void Clear() => Items = [];
}
