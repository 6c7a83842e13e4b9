namespace Cafe.Engine.UI.Text;

/// <summary>Text with its markup taken out: what is drawn, and the runs (covering all of it, in order) that say how.</summary>
public sealed class RichText
{
    private readonly List<TextRun> _runs = new();

    public string PlainText { get; private set; } = string.Empty;

    public IReadOnlyList<TextRun> Runs => _runs;

    internal List<TextRun> MutableRuns => _runs;

    internal void SetPlainText(string text) => PlainText = text;
}
