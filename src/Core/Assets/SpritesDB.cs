using Cafe.Engine.Logging;
using Newtonsoft.Json;

namespace Cafe.Core.Assets;

/// <summary>The authoring database of sprites by packing tag, written as JSON while preparing content; not read while playing.</summary>
public sealed class SpritesDB
{
    /// <summary>Where the authoring tool keeps the file, relative to the project's content.</summary>
    public const string PATH = "resources/Atlas.json";

    private const string LogTag = "#AssetManager#";

    public Dictionary<string, AtlasData> atlases { get; } = new(StringComparer.Ordinal);

    public int AtlasCount => atlases.Count;

    public int SpritesCount => atlases.Values.Sum(a => a.Count);

    public void Add(string packingTag, string spriteName, string guid)
    {
        if (!atlases.TryGetValue(packingTag, out var atlas))
        {
            atlas = new AtlasData(packingTag);
            atlases.Add(packingTag, atlas);
        }

        atlas.AddSprite(spriteName, guid);
    }

    public IReadOnlyList<string> GetAllPackingTags() => [.. atlases.Keys];

    public IReadOnlyList<string> GetAllSprites() => [.. atlases.Values.SelectMany(a => a.spriteAtlas.Keys)];

    /// <summary>The atlas at a position among the tags; a bad position is logged and gives nothing.</summary>
    public AtlasData? GetAtlasAt(int index, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (index < 0 || index >= atlases.Count)
        {
            log.Error(LogTag, $"There is no atlas at position {index}; there are {atlases.Count}.");
            return null;
        }

        return atlases.Values.ElementAt(index);
    }

    public void DeleteAtlas(int index)
    {
        if (index >= 0 && index < atlases.Count)
        {
            atlases.Remove(atlases.Keys.ElementAt(index));
        }
    }

    /// <summary>Writes the database to the file, replacing an existing one.</summary>
    public void Save(string file)
    {
        ArgumentException.ThrowIfNullOrEmpty(file);
        if (File.Exists(file))
        {
            File.Delete(file);
        }

        var data = atlases.ToDictionary(a => a.Key, a => a.Value.spriteAtlas, StringComparer.Ordinal);
        File.WriteAllText(file, JsonConvert.SerializeObject(data, Newtonsoft.Json.Formatting.Indented));
    }
}
