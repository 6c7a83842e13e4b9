namespace Cafe.Engine.Rendering;

/// <summary>Something a <see cref="Registry{T}"/> lists; it keeps its own slot so that leaving costs no search.</summary>
public interface IRegistryEntry
{
    /// <summary>The slot in the registry that lists it, or -1; only the registry writes it.</summary>
    int RegistryIndex { get; set; }
}
