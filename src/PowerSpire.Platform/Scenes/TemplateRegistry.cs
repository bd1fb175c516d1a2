namespace PowerSpire.Platform.Scenes;

/// <summary>Templates looked up by name, resource path or tag; scenes fill it when they are built.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> _byTag = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) a template by its name and, when it has one, its tag.</summary>
    public Template Register(Template template)
    {
        _byName[template.Name] = template;
        if (!string.IsNullOrEmpty(template.Tag))
        {
            _byTag[template.Tag] = template;
        }

        return template;
    }

    /// <summary>The template of a name or resource path, or null.</summary>
    public Template? Get(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The template carrying a tag, or null.</summary>
    public Template? FindByTag(string tag) => string.IsNullOrEmpty(tag) ? null : _byTag.GetValueOrDefault(tag);

    /// <summary>All registered names.</summary>
    public IEnumerable<string> Names => _byName.Keys;
}
