namespace Cafe.Engine.UI.Text;

/// <summary>One laid-out line: a range of the plain text (without the spaces it was broken at) and its pieces.</summary>
public readonly record struct TextLine(int Start, int Length, float Width, int FirstSegment, int SegmentCount);
