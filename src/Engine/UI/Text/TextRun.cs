using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Text;

/// <summary>A stretch of the plain text drawn in one style. <see cref="Color"/> is null where the label's own colour applies.</summary>
public readonly record struct TextRun(int Start, int Length, FontStyle Style, Color? Color);
