namespace Cafe.Core.Assets;

/// <summary>A named sprite of an atlas component; two entries are the same when their names are.</summary>
public sealed class SpriteData : IEquatable<SpriteData>
{
    public SpriteData(string name, object sprite)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(sprite);
        this.name = name;
        this.sprite = sprite;
    }

    public string name { get; }

    public object sprite { get; }

    public bool Equals(SpriteData? other) => other is not null && string.Equals(name, other.name, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is SpriteData other && Equals(other);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(name);
}
