using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Graphics;

/// <summary>
/// Shows what a camera sees (a character posed for a menu) in the raw image on the same node. The render
/// texture and the camera exist for the view only while it is shown: hidden, the camera stops and the texture is
/// dropped, so the backend frees its pixels; shown again, a fresh one is made.
/// </summary>
public sealed class CameraTextureView : UIComponent
{
    public Camera? Camera { get; set; }

    /// <summary>The texture's size in pixels.</summary>
    public int Width { get; set; } = 512;

    public int Height { get; set; } = 512;

    /// <summary>The texture while shown; null while hidden.</summary>
    public RenderTexture? Texture { get; private set; }

    protected internal override void OnEnable()
    {
        var raw = SceneObject.GetComponent<RawImage>()
            ?? throw new InvalidOperationException($"Camera texture view '{SceneObject.Name}' needs a raw image on the same object.");
        // Render textures are known to the backend by name: each showing gets a name of its own.
        Texture = new RenderTexture($"ui-camera:{SceneObject.Name}:{Guid.NewGuid():N}", Width, Height);
        raw.RenderTexture = Texture;
        if (Camera is not null)
        {
            Camera.TargetTexture = Texture;
            Camera.Enabled = true;
        }
    }

    protected internal override void OnDisable()
    {
        if (SceneObject.GetComponent<RawImage>() is { } raw && raw.RenderTexture == Texture)
        {
            raw.RenderTexture = null;
        }

        if (Camera is not null && Camera.TargetTexture == Texture)
        {
            Camera.TargetTexture = null;
            Camera.Enabled = false;
        }

        Texture = null;
    }

}
