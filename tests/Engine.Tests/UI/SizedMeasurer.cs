using Cafe.Engine.UI.Text;

namespace Cafe.Engine.Tests.UI;

/// <summary>Every character is half the size wide and lines are the size apart: text that shrinks with its size.</summary>
internal sealed class SizedMeasurer : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, UIFont font, FontStyle style, float size) => text.Length * size * 0.5f;

    public float LineHeight(UIFont font, float size) => size;
}
