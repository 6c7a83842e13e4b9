namespace Cafe.Engine.Loop;

/// <summary>The timing of one frame, handed to every frame listener.</summary>
/// <param name="DeltaTime">Seconds since the last frame, scaled by the time scale.</param>
/// <param name="UnscaledDeltaTime">Seconds since the last frame, ignoring the time scale.</param>
/// <param name="Time">Scaled seconds since the loop started.</param>
/// <param name="UnscaledTime">Unscaled seconds since the loop started.</param>
/// <param name="FrameCount">Frames run so far, this one included.</param>
public readonly record struct FrameTime(float DeltaTime, float UnscaledDeltaTime, double Time, double UnscaledTime, long FrameCount);
