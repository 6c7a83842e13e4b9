namespace Cafe.Engine.UI.Text;

/// <summary>A piece of one line in one run, with its horizontal offset from the start of the line.</summary>
public readonly record struct TextSegment(int Start, int Length, int RunIndex, float X, float Width);
