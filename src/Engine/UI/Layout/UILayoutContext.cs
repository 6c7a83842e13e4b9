using Cafe.Engine.UI.Text;

namespace Cafe.Engine.UI.Layout;

/// <summary>What a layout pass lends the nodes it sizes: the text measurer and a markup parser with its buffers.</summary>
public sealed class UILayoutContext
{
    public UILayoutContext(ITextMeasurer measurer)
    {
        Measurer = measurer ?? throw new ArgumentNullException(nameof(measurer));
    }

    public ITextMeasurer Measurer { get; }

    public RichTextParser Parser { get; } = new();
}
