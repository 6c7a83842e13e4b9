using Cafe.Engine.Scene;

namespace Cafe.Core.Assets;

/// <summary>An atlas placed in a scene: a list of named sprites and the lookup built from it.</summary>
public sealed class Atlas : Component, ISpriteAtlas
{
    private readonly Dictionary<string, object> _atlasDict = new(StringComparer.Ordinal);

    public List<SpriteData> spritesData { get; } = [];

    public IReadOnlyDictionary<string, object> atlasDict => _atlasDict;

    /// <summary>Builds the lookup; the first sprite of a name wins.</summary>
    public void Setup()
    {
        _atlasDict.Clear();
        foreach (var data in spritesData)
        {
            _atlasDict.TryAdd(data.name, data.sprite);
        }
    }

    /// <summary>Lists a sprite unless one of that name is listed.</summary>
    public void AddSprite(string name, object sprite)
    {
        var data = new SpriteData(name, sprite);
        if (!spritesData.Contains(data))
        {
            spritesData.Add(data);
        }
    }

    public object? GetSprite(string name) => _atlasDict.GetValueOrDefault(name);
}
