namespace Cafe.Engine.Loop;

/// <summary>A method the frame loop calls with the timing of the frame.</summary>
public delegate void FrameCallback(in FrameTime time);
