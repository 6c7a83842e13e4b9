namespace Cafe.Core.Boot;

/// <summary>The scene controller object: its name (as the kernel settings give it) and its task set files.</summary>
public sealed class SceneControllerLayout
{
    public string name { get; set; } = string.Empty;

    public string? enterTasks { get; set; }

    public string? exitTasks { get; set; }
}
