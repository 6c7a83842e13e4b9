using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.UI.Hud;

/// <summary>One currency tab of the header: the balance label, which only changes when it is written.</summary>
public sealed class HeaderTabWidget : Component
{
    public Label? _valueLabel { get; set; }

    public string Text => _valueLabel?.Text ?? string.Empty;

    /// <summary>Writes the text; an equal text is left alone so that a steady refresh changes nothing.</summary>
    public void ChangeValue(string newValue)
    {
        if (_valueLabel is { } label && !string.Equals(label.Text, newValue, StringComparison.Ordinal))
        {
            label.Text = newValue;
        }
    }
}
