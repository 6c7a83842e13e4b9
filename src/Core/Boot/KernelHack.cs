using Cafe.Engine.Scene;

namespace Cafe.Core.Boot;

/// <summary>Carries the kernel settings in a scene; it has no behaviour.</summary>
public sealed class KernelHack : Component
{
    public KernelSettings? settings { get; set; }
}
