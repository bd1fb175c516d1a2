using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Scenes;

/// <summary>A named builder of an object tree: what a prefab is in an editor.</summary>
public sealed class Template
{
    private readonly Func<RectTransform?, GameObject> _build;

    /// <summary>Creates a template.</summary>
    public Template(string name, Func<RectTransform?, GameObject> build, string? tag = null)
    {
        Name = name;
        Tag = tag;
        _build = build;
    }

    /// <summary>Name (also its resource path when registered as one).</summary>
    public string Name { get; }

    /// <summary>Tag given to the built root, when any.</summary>
    public string? Tag { get; }

    /// <summary>Builds a fresh copy; prefer <see cref="Engine.Instantiate"/> so it wakes once complete.</summary>
    internal GameObject Build(RectTransform? parent) => _build(parent);

    /// <summary>Builds a fresh copy under a parent in the current engine.</summary>
    public GameObject Instantiate(RectTransform? parent = null) => Engine.Current.Instantiate(this, parent);
}
