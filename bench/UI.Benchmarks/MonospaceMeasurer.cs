using Cafe.Engine.UI.Text;

namespace Cafe.UI.Benchmarks;

/// <summary>Text as wide as a fixed advance per character: the benchmarks measure the toolkit, not a font.</summary>
internal sealed class MonospaceMeasurer : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, UIFont font, FontStyle style, float size) => text.Length * size * 0.55f;

    public float LineHeight(UIFont font, float size) => size * 1.2f;
}
