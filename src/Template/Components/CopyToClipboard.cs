using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Template.Components;

/// <summary>Reads the text of its plain label, or else of its rich-text label; nothing in this game does more with it.</summary>
public sealed class CopyToClipboard : Component
{
    public Label? _textLabel { get; set; }

    public Label? _richTextLabel { get; set; }

    /// <summary>The text read by the last copy, or null when neither label is set.</summary>
    public string? LastCopied { get; private set; }

    public void Copy() => LastCopied = _textLabel?.Text ?? _richTextLabel?.Text;
}
