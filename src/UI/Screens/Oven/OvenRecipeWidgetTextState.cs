/*
 * Adds a label to a panel state and fills it on Refresh with a sheet text that takes the product's
 * name as its argument. A derived state picks the text through TextKey.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Formatting;

namespace Cafe.UI.Screens.Oven;

/// <summary>A state that names the product in a text of the UI sheet.</summary>
public abstract class OvenRecipeWidgetTextState : OvenRecipeWidgetState
{
    private readonly Func<string, string> _text;
    private readonly SafeFormat _format;

    protected OvenRecipeWidgetTextState(Func<string, string> text, SafeFormat format)
    {
        _text = text ?? throw new ArgumentNullException(nameof(text));
        _format = format ?? throw new ArgumentNullException(nameof(format));
    }

    public Label? _stateLabel { get; set; }

    protected abstract string TextKey { get; }

    public override void Refresh()
    {
        base.Refresh();
        if (_stateLabel is { } label)
        {
            // The text is looked up on each Refresh; a missing model or name goes in as empty
            // text, not null.
            label.Text = _format.Format(_text(TextKey), Model?.ProductNameLocalized ?? string.Empty);
        }
    }
}
