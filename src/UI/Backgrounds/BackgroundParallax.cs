/*
 * Scrolls the UV rectangle of a picture to move a repeating pattern, and sizes that rectangle so
 * the tiles keep their shape. Initialize sets the tiling once, and Tick then moves the offset,
 * driven by Update when SelfDrive is set and otherwise by an outside caller.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;

namespace Cafe.UI.Backgrounds;

/// <summary>A tiled pattern that drifts slowly behind popups, with a tiling that keeps its proportions on any screen.</summary>
public class BackgroundParallax : Component
{
    private readonly IScreen _screen;
    private bool _isInitialized;

    public BackgroundParallax(IScreen screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    public CanvasScaler? Scaler { get; set; }

    public RawImage? Picture { get; set; }

    public Vector2 _baseTile { get; set; } = Vector2.One;

    public Vector2 _baseResolution { get; set; } = new(1080f, 1920f);

    public Vector2 _offsetSpeed { get; set; }

    public bool _blockY { get; set; }

    public bool _blockX { get; set; }

    public bool SelfDrive { get; set; }

    public void Initialize()
    {
        if (_isInitialized)
        {
            return;
        }

        AdjustWidthAndHeight();
        _isInitialized = true;
    }

    public void Tick(float deltaTime)
    {
        if (Picture is not { } picture)
        {
            return;
        }

        var uv = picture.UVRect;
        // Adds speed times elapsed seconds and keeps the fraction: 0.98 at speed 0.05 becomes 0.03
        // after one second. A repeating texture looks the same one whole unit on, so the jump does
        // not show.
        var x = Wrap(uv.X + (_offsetSpeed.X * deltaTime));
        var y = Wrap(uv.Y + (_offsetSpeed.Y * deltaTime));
        picture.UVRect = new UIRect(x, y, uv.Width, uv.Height);
    }

    public void ChangeColor(Color color)
    {
        if (Picture is not null)
        {
            Picture.Color = color;
        }
    }

    protected virtual void AdjustWidthAndHeight()
    {
        if (Picture is not { } picture || _baseResolution.X <= 0f || _baseResolution.Y <= 0f)
        {
            return;
        }

        var uv = picture.UVRect;
        var widthShare = _screen.Width / _baseResolution.X;
        var heightShare = _screen.Height / _baseResolution.Y;
        var width = uv.Width;
        var height = uv.Height;
        // Any nonzero match keeps the base tile height and adapts the width; zero does the
        // reverse. With a 1080 by 1920 base on a 1080 by 2400 screen the shares are 1 and 1.25,
        // giving 0.8 of the base width or 1.25 of the base height. A blocked axis keeps its
        // present tiling.
        if ((Scaler?.MatchWidthOrHeight ?? 0f) != 0f)
        {
            width = _blockX || heightShare == 0f ? width : widthShare / heightShare * _baseTile.X;
            height = _blockY ? height : _baseTile.Y;
        }
        else
        {
            width = _blockX ? width : _baseTile.X;
            height = _blockY || widthShare == 0f ? height : heightShare / widthShare * _baseTile.Y;
        }

        picture.UVRect = new UIRect(uv.X, uv.Y, width, height);
    }

    protected override void Update(float deltaTime)
    {
        if (SelfDrive)
        {
            Tick(deltaTime);
        }
    }

    /// <summary>
    /// Floor rounds down, so negative drift wraps too: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float value) => Math.Clamp(value - MathF.Floor(value), 0f, 1f);
}
