namespace Cafe.Server.Debugging;

/// <summary>The recorded calls of a debug screen: one shared instance bound by the container, not a global.</summary>
public sealed class ServerCallDebugModel
{
    public List<ServerCallDebugEntry> calls { get; } = new();

    public void Clear() => calls.Clear();
}
