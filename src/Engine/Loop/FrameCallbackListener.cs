namespace Cafe.Engine.Loop;

/// <summary>Adapts a method to a frame listener, for owners that listen in several phases.</summary>
public sealed class FrameCallbackListener : IFrameListener
{
    private readonly FrameCallback _callback;

    public FrameCallbackListener(FrameCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callback = callback;
    }

    public void OnFrame(in FrameTime time) => _callback(time);
}
