using Cafe.Engine.Templates;

namespace Cafe.Core.Assets;

/// <summary>
/// The resources folder is content/resources: object templates as "&lt;name&gt;.json" (asked for as
/// <see cref="TemplateAsset"/> to be instantiated, or as the bare <see cref="ObjectTemplate"/>), texts as
/// "&lt;name&gt;.txt". A name without such a file, or of another asset type, gives nothing.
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
        if (typeof(T) == typeof(ObjectTemplate) || typeof(T) == typeof(TemplateAsset))
        {
            var file = Folder + "/" + path + ".json";
            if (!content.Exists(file))
            {
                return null;
            }

            var template = _templates.Load(file);
            return typeof(T) == typeof(TemplateAsset) ? new TemplateAsset(file, template) as T : template as T;
        }

        if (typeof(T) == typeof(string))
        {
            var file = Folder + "/" + path + ".txt";
            return content.Exists(file) ? content.ReadAllText(file) as T : null;
        }

        return null;
    }
}
