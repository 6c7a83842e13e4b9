/*
 * Shows, hides and shows again a node holding a RawImage and a CameraTextureView, checking after
 * each change what the camera, the view and the image hold.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.Tests.UI;

public class CameraTextureViewTests
{
    [Fact]
    public void The_camera_renders_into_a_texture_only_while_the_view_is_shown_and_each_showing_gets_a_fresh_one()
    {
        var ui = new TestUI();
        var camera = ui.Scene.CreateObject("portrait-camera").AddComponent<Camera>();
        camera.Enabled = false;
        var node = ui.Box(ui.CanvasRect, "portrait", 0f, 0f, 200f, 200f);
        var raw = ui.Add<RawImage>(node);
        // Hidden before the view is added, so that the camera and size are set by the time it is
        // first shown.
        node.SceneObject.SetActive(false);
        var view = ui.Add<CameraTextureView>(node);
        view.Camera = camera;
        view.Width = 256;
        view.Height = 128;

        node.SceneObject.SetActive(true);
        var shown = view.Texture;
        // Copied now because hiding the node changes both properties; the assertions come after
        // the whole sequence.
        var cameraWhileShown = (camera.Enabled, camera.TargetTexture);
        node.SceneObject.SetActive(false);
        var cameraWhileHidden = (camera.Enabled, camera.TargetTexture);
        var rawWhileHidden = raw.RenderTexture;
        node.SceneObject.SetActive(true);

        Assert.NotNull(shown);
        Assert.Equal((256, 128), (shown.Width, shown.Height));
        Assert.Equal((true, shown), cameraWhileShown);
        Assert.Equal((false, (RenderTexture?)null), cameraWhileHidden);
        Assert.Null(rawWhileHidden);
        Assert.NotNull(view.Texture);
        // Differing names show that the second showing made a new texture instead of bringing back
        // the first.
        Assert.NotEqual(shown.Name, view.Texture.Name);
        Assert.Same(view.Texture, raw.RenderTexture);
    }
}
