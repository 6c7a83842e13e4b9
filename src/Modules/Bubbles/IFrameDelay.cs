namespace Cafe.Modules.Bubbles;

/// <summary>Waits game seconds on the frame loop; a cancelled wait ends with a cancellation.</summary>
public interface IFrameDelay
{
    Task Delay(float seconds, CancellationToken cancellation);
}
