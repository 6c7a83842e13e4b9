namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// The tests that open the program's window take turns: on one display, synthetic input and screenshots must not meet
/// another run's window. They also run alone, after the others: a window starved of the processor by the parallel
/// in-process cafes takes synthetic input late, and the camera's glide misses the wait for its rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Program windows";
}
