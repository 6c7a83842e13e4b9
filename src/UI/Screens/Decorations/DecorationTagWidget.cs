/*
 * Puts a localized text on a tag's label, looked up in the DECORATION sheet under a key built from
 * the tag type; the lifecycle overrides do nothing.
 */
using Cafe.Core.Localization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Decorations;

/// <summary>A tag that names the point's style or size.</summary>
public sealed class DecorationTagWidget : BaseWidget
{
    public const string SHEET = "DECORATION";

    private readonly ILocalizationService _texts;

    public DecorationTagWidget(ILocalizationService texts) => _texts = texts ?? throw new ArgumentNullException(nameof(texts));

    public Label? _tagLabel { get; set; }

    /// <summary>
    /// A tagType of "SMALL" asks for the key "UI_TAG_SMALL"; without a label nothing is looked up.
    /// </summary>
    public void SetData(string tagType)
    {
        if (_tagLabel is { } label)
        {
            label.Text = _texts.GetText("UI_TAG_" + tagType, SHEET);
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
