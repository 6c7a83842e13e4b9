namespace Cafe.Core.Boot;

/// <summary>
/// What a scene of the core holds (content/core/scenes/&lt;scene name&gt;.json): optionally the kernel with its
/// boot set and loading screen, and optionally a scene controller with its enter and exit sets.
/// </summary>
public sealed class SceneLayout
{
    public KernelLayout? kernel { get; set; }

    public SceneControllerLayout? sceneController { get; set; }
}
