namespace Cafe.Core.Boot;

/// <summary>
/// What a scene of the core holds (content/core/scenes/&lt;scene name&gt;.json): optionally the kernel with its
/// boot set and loading screen, optionally a scene controller with its enter and exit sets, and the object
/// templates that make up the scene's world.
/// </summary>
public sealed class SceneLayout
{
    public KernelLayout? kernel { get; set; }

    public SceneControllerLayout? sceneController { get; set; }

    /// <summary>Content paths of object templates instantiated at the scene's root, in order.</summary>
    public List<string> templates { get; set; } = [];
}
