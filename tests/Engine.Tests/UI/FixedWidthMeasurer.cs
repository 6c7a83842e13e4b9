using Cafe.Engine.UI.Text;

namespace Cafe.Engine.Tests.UI;

/// <summary>Every character is 10 units wide (bold ones 12), lines are 20 apart: easy numbers to check layouts by hand.</summary>
internal sealed class FixedWidthMeasurer : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, UIFont font, FontStyle style, float size) =>
        text.Length * ((style & FontStyle.Bold) != 0 ? 12f : 10f);

    public float LineHeight(UIFont font, float size) => 20f;
}
