using Newtonsoft.Json;

namespace Cafe.Engine.Templates;

/// <summary>Reads object templates from the content root, each file once; the parsed template is kept.</summary>
public sealed class TemplateLoader
{
    private readonly Dictionary<string, ObjectTemplate> _cache = new(StringComparer.Ordinal);

    // The same templates by the paths they were asked for, so that a spawn finds its template without resolving
    // the path again; the root never moves, so a path always resolves to the same file.
    private readonly Dictionary<string, ObjectTemplate> _asked = new(StringComparer.Ordinal);
    private readonly JsonSerializer _serializer;

    public TemplateLoader(ContentRoot content, ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(components);
        Content = content;
        Components = components;
        _serializer = JsonSerializer.Create(new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            Converters = { new Vector3ArrayConverter() },
        });
    }

    public ContentRoot Content { get; }

    public ComponentTypeRegistry Components { get; }

    /// <summary>Files read so far.</summary>
    public int CachedCount => _cache.Count;

    /// <summary>
    /// The template at <paramref name="relativePath"/> inside the content root. A path that leaves
    /// the root throws <see cref="ContentPathException"/>; a malformed file, or one naming a component
    /// type that is not registered, throws <see cref="TemplateException"/>.
    /// </summary>
    public ObjectTemplate Load(string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        if (_asked.TryGetValue(relativePath, out var asked))
        {
            return asked;
        }

        var full = Content.Resolve(relativePath);
        if (_cache.TryGetValue(full, out var cached))
        {
            _asked[relativePath] = cached;
            return cached;
        }

        var text = Content.ReadAllText(relativePath);
        ObjectTemplate? template;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            template = _serializer.Deserialize<ObjectTemplate>(reader);
        }
        catch (JsonException exception)
        {
            throw new TemplateException(relativePath, exception.Message, exception);
        }

        if (template == null)
        {
            throw new TemplateException(relativePath, "the file holds no object");
        }

        Validate(relativePath, template, template.Name);
        _cache.Add(full, template);
        _asked[relativePath] = template;
        return template;
    }

    private void Validate(string path, ObjectTemplate template, string where)
    {
        if (string.IsNullOrEmpty(template.Name))
        {
            throw new TemplateException(path, $"an object under '{where}' has no name");
        }

        if ((uint)template.Layer > 31u)
        {
            throw new TemplateException(path, $"object '{where}' has layer {template.Layer}; a layer is 0 to 31");
        }

        for (var i = 0; i < template.Components.Count; i++)
        {
            var type = template.Components[i].Type;
            if (!Components.TryGet(type, out _))
            {
                throw new TemplateException(path, $"object '{where}' names component type '{type}', which is not registered");
            }
        }

        for (var i = 0; i < template.Children.Count; i++)
        {
            var child = template.Children[i];
            Validate(path, child, $"{where}/{child.Name}");
        }
    }
}
