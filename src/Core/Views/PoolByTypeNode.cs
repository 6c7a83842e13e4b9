namespace Cafe.Core.Views;

/// <summary>One pool of a by-type controller and the key that selects it.</summary>
public sealed class PoolByTypeNode : IDisposable
{
    public string Type { get; set; } = string.Empty;

    public GenericPooledController? Pool { get; set; }

    public void Dispose() => Pool?.Dispose();
}
