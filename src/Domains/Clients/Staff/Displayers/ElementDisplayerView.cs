using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Views;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>
/// The base of every displayer: a camera that renders the displayer's own small scene into a texture twice as wide
/// as it is high, and the container where the displayed element stands.
/// </summary>
internal abstract class ElementDisplayerView : Component, IElementDisplayer
{
    public const string LAYER_NAME = CafeLayers.UIRenderersName;

    public Camera? Camera { get; set; }

    public Transform? Container { get; set; }

    public RenderTexture? Texture { get; private set; }

    public eElementDisplayType Type { get; set; }

    public virtual int TextureSize => 512;

    /// <summary>Puts an object and all its descendants where only the displayer cameras look.</summary>
    public static void SetLayerRecursively(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.Layer = CafeLayers.UIRenderers;
        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            SetLayerRecursively(sceneObject.GetChild(i));
        }
    }

    public void Initialize()
    {
        if (Texture == null)
        {
            Texture = new RenderTexture("element-displayer:" + Type + ":" + SceneObject.Name, 2 * TextureSize, TextureSize);
            if (Camera != null)
            {
                Camera.TargetTexture = Texture;
            }
        }

        InitializeInternal();
    }

    /// <summary>
    /// The camera stops drawing, so the backend frees the texture's pixels once no menu shows it; the texture stays the
    /// camera's and is drawn into again when the displayer is asked for next.
    /// </summary>
    public void Release()
    {
        if (Texture != null && Camera != null)
        {
            Camera.Enabled = false;
        }

        ReleaseInternal();
    }

    /// <summary>Drawing again after a <see cref="Release"/>.</summary>
    public void Resume()
    {
        if (Camera != null)
        {
            Camera.Enabled = true;
        }
    }

    public void Dispose()
    {
        Release();
        if (Camera != null && Camera.TargetTexture == Texture)
        {
            Camera.TargetTexture = null;
        }

        Texture = null;
        DisposeInternal();
    }

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    protected virtual void ReleaseInternal()
    {
    }
}
