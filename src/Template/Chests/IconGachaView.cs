/*
 * Draws one prize from the inherited model in independent steps: SetupJson picks the sprite,
 * SetupValue writes the amount and SetupHighlitght tints the picture.
 */
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Template.Chests;

/// <summary>A prize as an icon (the sprite named by the prize followed by "Icon") with its amount under it.</summary>
public sealed class IconGachaView : GachaPrizeView
{
    public Image? imgHolder { get; set; }

    public Label? valueText { get; set; }

    public Color highlightColor { get; set; } = Color.FromHex("#F2C14E");

    public SpriteRegistry? Sprites { get; set; }

    public ILog? Log { get; set; }

    public Sprite? icon { get; private set; }

    public override void SetupJson()
    {
        // A missing prize name leaves just the suffix, "Icon", which PrizeIcons.Register does not
        // produce because it skips empty names.
        var name = (model?.json ?? string.Empty) + PrizeIcons.Suffix;
        if (Sprites is null || !Sprites.IsRegistered(name))
        {
            // Returning here keeps the icon and the holder's sprite as they were.
            Log?.Error("#Gacha#", "Unable to load " + name + " from resources");
            return;
        }

        icon = Sprites.Get(name);
        if (imgHolder is not null)
        {
            imgHolder.Sprite = icon;
        }
    }

    public override void SetupValue()
    {
        if (valueText is not null)
        {
            valueText.Text = (model?.value ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void SetupHighlitght()
    {
        // Only a true flag touches the colour; false or a missing model leaves it as it is.
        if (model?.highlight == true && imgHolder is not null)
        {
            imgHolder.Color = highlightColor;
        }
    }
}
