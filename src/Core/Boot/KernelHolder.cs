namespace Cafe.Core.Boot;

/// <summary>
/// Hands the kernel to the container: the kernel is a component built with the start scene, after the
/// container, and tasks and screens built after it are injected with it from here.
/// </summary>
public sealed class KernelHolder
{
    public Kernel? Kernel { get; set; }
}
