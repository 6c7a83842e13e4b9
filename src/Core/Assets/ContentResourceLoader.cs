using Cafe.Engine.Templates;

namespace Cafe.Core.Assets;

/// <summary>
/// The resources folder is content/resources: object templates as "&lt;name&gt;.json", texts as "&lt;name&gt;.txt".
/// A name without such a file, or of another asset type, gives nothing.
/// </summary>
public sealed class ContentResourceLoader : IResourceLoader
{
    public const string Folder = "resources";

    private readonly TemplateLoader _templates;

    public ContentResourceLoader(TemplateLoader templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        _templates = templates;
    }

    public T? Load<T>(string path)
        where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var content = _templates.Content;
        if (typeof(T) == typeof(ObjectTemplate))
        {
            var file = Folder + "/" + path + ".json";
            return content.Exists(file) ? _templates.Load(file) as T : null;
        }

        if (typeof(T) == typeof(string))
        {
            var file = Folder + "/" + path + ".txt";
            return content.Exists(file) ? content.ReadAllText(file) as T : null;
        }

        return null;
    }
}
