using Cafe.Engine.Raylib.Overlay;

namespace Cafe.Engine.Raylib.Hosting;

/// <summary>
/// A frame in the window, bottom to top: the scene through its cameras, then the immediate 2D
/// overlay, then the overlay renderers (the UI) in the order they were registered.
/// </summary>
public sealed class WindowFrameRenderer : IFrameRenderer
{
    private readonly Drawing.SceneRenderer _scene;
    private readonly Overlay2D _overlay;
    private readonly IOverlayRenderer[] _overlayRenderers;
    private readonly FrameProfile _profile;

    public WindowFrameRenderer(Drawing.SceneRenderer scene, Overlay2D overlay, IEnumerable<IOverlayRenderer> overlayRenderers, FrameProfile profile)
    {
        _profile = profile ?? throw new ArgumentNullException(nameof(profile));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _overlay = overlay ?? throw new ArgumentNullException(nameof(overlay));
        ArgumentNullException.ThrowIfNull(overlayRenderers);
        _overlayRenderers = overlayRenderers.ToArray();
    }

    public void Draw(int renderWidth, int renderHeight)
    {
        _scene.Draw(renderWidth, renderHeight);
        _profile.EndPass(FramePass.Scene, drew: true);
        _overlay.Flush(renderHeight);
        _profile.EndPass(FramePass.Overlay, drew: true);
        for (var i = 0; i < _overlayRenderers.Length; i++)
        {
            _overlayRenderers[i].Draw(renderWidth, renderHeight);
        }

        _profile.EndPass(FramePass.Interface, drew: true);
    }
}
