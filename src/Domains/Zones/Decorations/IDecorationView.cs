using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>A decoration standing in the world.</summary>
public interface IDecorationView
{
    Transform Transform { get; }
}
