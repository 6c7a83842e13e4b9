namespace Cafe.Core.Boot;

/// <summary>The kernel object of the start scene: its boot set file and its loading screen.</summary>
public sealed class KernelLayout
{
    public string name { get; set; } = "Kernel";

    /// <summary>The boot set's file under the content root; none runs an empty set.</summary>
    public string? bootTasks { get; set; }

    public LoadingScreenLayout? loadingScreen { get; set; }
}
