using Cafe.Engine.Device;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Template.Components;

/// <summary>
/// A camera that renders into a texture a fraction of the screen's size, switched on for an exposure and off again;
/// the texture keeps the last image.
/// </summary>
public sealed class SnapshotCamera : Component
{
    private Camera? _camera;
    private float _elapsedTime;
    private bool _isOpen;

    public int resolutionDownsampling { get; set; } = 1;

    /// <summary>Seconds the shutter stays open.</summary>
    public float exposureTime { get; set; }

    public RenderTexture? targetTexture { get; set; }

    public IScreen? screen { get; set; }

    public bool IsOpen => _isOpen;

    /// <summary>The screen size divided by the downsampling, to the nearest whole pixel with halves to the even neighbour.</summary>
    public static (int Width, int Height) TextureSize(int screenWidth, int screenHeight, int downsampling)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(downsampling);
        return ((int)Math.Round(screenWidth / (double)downsampling, MidpointRounding.ToEven), (int)Math.Round(screenHeight / (double)downsampling, MidpointRounding.ToEven));
    }

    public void TakeSnapshot()
    {
        if (_camera is not null)
        {
            _camera.Enabled = true;
        }

        _elapsedTime = 0f;
        _isOpen = true;
    }

    // The scene wakes a component once, so the texture is sized and the camera bound only once.
    protected override void Awake()
    {
        if (targetTexture is not null && screen is not null)
        {
            var (width, height) = TextureSize(screen.Width, screen.Height, resolutionDownsampling);
            targetTexture.Width = Math.Max(1, width);
            targetTexture.Height = Math.Max(1, height);
        }

        _camera = SceneObject.GetComponent<Camera>();
        if (_camera is not null)
        {
            _camera.Enabled = false;
            _camera.TargetTexture = targetTexture;
        }
    }

    protected override void Update(float deltaTime)
    {
        if (!_isOpen)
        {
            return;
        }

        if (_elapsedTime >= exposureTime)
        {
            if (_camera is not null)
            {
                _camera.Enabled = false;
            }

            _isOpen = false;
        }
        else
        {
            _elapsedTime += deltaTime;
        }
    }
}
