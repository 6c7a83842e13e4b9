namespace Cafe.Engine.Loop;

/// <summary>A yield of a routine that holds it while <see cref="KeepWaiting"/> is true, checked once a frame.</summary>
public interface ICustomWait
{
    bool KeepWaiting { get; }
}
