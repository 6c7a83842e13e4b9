using System.Numerics;

namespace Cafe.Engine.Templates;

/// <summary>An object tree as a content file describes it; read-only once loaded.</summary>
public sealed class ObjectTemplate
{
    public string Name { get; init; } = string.Empty;

    public string? Tag { get; init; }

    public int Layer { get; init; }

    public bool Active { get; init; } = true;

    public Vector3 Position { get; init; }

    /// <summary>Euler degrees, applied Z, then X, then Y.</summary>
    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public IReadOnlyList<ComponentTemplate> Components { get; init; } = [];

    public IReadOnlyList<ObjectTemplate> Children { get; init; } = [];
}
