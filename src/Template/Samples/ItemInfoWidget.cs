/*
 * Shows one line of text about the item last passed to Show, and a hint until the first one
 * arrives.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.Template.Items;

namespace Cafe.Template.Samples;

/// <summary>The name, type, categories and description key of the item last clicked.</summary>
public sealed class ItemInfoWidget
{
    private readonly Label _label;

    public ItemInfoWidget(RectTransform parent, SampleWidgets widgets)
    {
        var panel = widgets.Panel(parent, "ItemInfo", SampleWidgets.Slot).RectTransform;
        panel.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(-32f, 54f));
        _label = SampleWidgets.Text(panel, "Text", "Click an item to see it; drag it to move it.", 15f, SampleWidgets.Ink);
        _label.WordWrap = true;
        _label.RectTransform.Stretch(10f, 4f, 10f, 4f);
    }

    public Item? Shown { get; private set; }

    public string Text => _label.Text;

    /// <summary>
    /// Builds the text from the item as it is now; a later change of level shows only after another
    /// call. Categories are joined by commas, so one with two reads "id (type; first, second) key,
    /// level 3".
    /// </summary>
    public void Show(Item item)
    {
        Shown = item;
        var categories = string.Join(", ", item.Categories.Select(c => c.Name));
        _label.Text = item.Id + " (" + item.Type.Name + "; " + categories + ") " + item.DescriptionKey + ", level " + item.Level;
    }

    /// <summary>
    /// Clears the item and the text together, so that Shown and Text agree; the starting hint does
    /// not come back.
    /// </summary>
    public void Hide()
    {
        Shown = null;
        _label.Text = string.Empty;
    }
}
