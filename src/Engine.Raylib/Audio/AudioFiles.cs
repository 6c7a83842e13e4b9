using Cafe.Engine.Templates;

namespace Cafe.Engine.Raylib.Audio;

/// <summary>Where the content set keeps its sounds: audio/NAME with one of the extensions raylib decodes.</summary>
public sealed class AudioFiles
{
    public const string Folder = "audio";

    private static readonly string[] Extensions = [".ogg", ".wav", ".mp3"];

    private readonly ContentRoot _content;

    public AudioFiles(ContentRoot content)
    {
        ArgumentNullException.ThrowIfNull(content);
        _content = content;
    }

    public ContentRoot Content => _content;

    /// <summary>The full path of the named sound, or null when the set has none (or the name would leave the set).</summary>
    public string? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0)
        {
            return null;
        }

        foreach (var extension in Extensions)
        {
            try
            {
                var full = _content.Resolve(Folder + "/" + name + extension);
                if (File.Exists(full))
                {
                    return full;
                }
            }
            catch (ContentPathException)
            {
                return null;
            }
        }

        return null;
    }
}
