namespace Cafe.Engine.Loop;

/// <summary>The timing of the frame being run, for code that is not itself a frame listener.</summary>
public interface IFrameClock
{
    /// <summary>The timing of the current frame (or of the last one, between frames).</summary>
    FrameTime Current { get; }

    float DeltaTime { get; }

    float UnscaledDeltaTime { get; }

    double Time { get; }

    double UnscaledTime { get; }

    long FrameCount { get; }

    float TimeScale { get; }
}
