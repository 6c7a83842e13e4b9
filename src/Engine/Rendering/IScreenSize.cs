namespace Cafe.Engine.Rendering;

/// <summary>The size of what cameras draw to by default, in pixels; the backend keeps it current.</summary>
public interface IScreenSize
{
    int Width { get; }

    int Height { get; }
}
