using Cafe.Engine.Rendering;

namespace Cafe.Modules.Selection;

/// <summary>The camera that looks at the world; the camera service provides it.</summary>
public interface IWorldCamera
{
    Camera? Camera { get; }
}
