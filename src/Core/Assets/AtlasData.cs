using Cafe.Engine.Logging;

namespace Cafe.Core.Assets;

/// <summary>Authoring data of one packing tag: its sprites' names and asset identifiers.</summary>
public sealed class AtlasData
{
    private const string LogTag = "#AssetManager#";

    public AtlasData(string name) => Name = name;

    public string Name { get; }

    public Dictionary<string, string> spriteAtlas { get; } = new(StringComparer.Ordinal);

    public int Count => spriteAtlas.Count;

    /// <summary>Adds a sprite unless one of that name is listed; a failure is logged.</summary>
    public void AddSprite(string spriteName, string guid, ILog? log = null)
    {
        try
        {
            spriteAtlas.TryAdd(spriteName, guid);
        }
        catch (ArgumentException error)
        {
            log?.Error(LogTag, error.Message, error);
        }
    }

    public IReadOnlyList<string> GetAllGUID() => [.. spriteAtlas.Values];

    public string GetGUIDAt(int index) => spriteAtlas.Values.ElementAt(index);

    public void Delete(string spriteName) => spriteAtlas.Remove(spriteName);

    public void Delete(IEnumerable<string> spriteNames)
    {
        ArgumentNullException.ThrowIfNull(spriteNames);
        foreach (var name in spriteNames)
        {
            spriteAtlas.Remove(name);
        }
    }

    /// <summary>Kept for the authoring tool; it removes nothing.</summary>
    public void DeleteGUID(string guid)
    {
    }
}
