namespace Cafe.Core.Boot;

/// <summary>The kernel object of the start scene: its boot set file and its loading screen.</summary>
public sealed class KernelLayout
{
    public string name { get; set; } = "Kernel";

    /// <summary>The boot set's file under the content root; none runs an empty set.</summary>
    public string? bootTasks { get; set; }

    public LoadingScreenLayout? loadingScreen { get; set; }

    /// <summary>
    /// Content paths of object templates built under the kernel, in order. They live as long as the kernel,
    /// so what must outlast scene changes (the restart manager and the sets it runs) belongs here.
    /// </summary>
    public List<string> templates { get; set; } = [];
}
