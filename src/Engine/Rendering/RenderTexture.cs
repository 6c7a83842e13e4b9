namespace Cafe.Engine.Rendering;

/// <summary>
/// A named offscreen image a camera can draw into instead of the screen; the backend creates the pixels
/// and recreates them when the size changes.
/// </summary>
public sealed class RenderTexture
{
    private int _width;
    private int _height;

    public RenderTexture(string name, int width, int height)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width
    {
        get => _width;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _width = value;
        }
    }

    public int Height
    {
        get => _height;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _height = value;
        }
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
