namespace Cafe.Engine.UI.Text;

/// <summary>
/// How wide text is drawn. The backend measures with the real font; tests give a fake with fixed advances, so that
/// wrapping and preferred sizes are checked without a window.
/// </summary>
public interface ITextMeasurer
{
    float Measure(ReadOnlySpan<char> text, UIFont font, FontStyle style, float size);

    /// <summary>Distance between the baselines of two lines.</summary>
    float LineHeight(UIFont font, float size);
}
