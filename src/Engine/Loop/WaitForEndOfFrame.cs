namespace Cafe.Engine.Loop;

/// <summary>Holds a routine until the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
}
