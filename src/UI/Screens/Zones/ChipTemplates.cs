/*
 * Builds the scene nodes for the requirement chip and the unlock chip, so that a list can spawn
 * either one under a parent it passes in. Both methods take the same path: make a root of fixed
 * size, attach the chip's widget to it, build a button with its icon and level label, then hand
 * those parts to the widget through its properties. The texts start empty, since no model is
 * involved at this stage. The caller gets the root's scene object, which carries the widget.
 */
using System.Numerics;
using Cafe.Core.Utilities;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Zones;

/// <summary>The chips of the requirement and unlock lists, as every screen that lists them draws them.</summary>
public static class ChipTemplates
{
    public static readonly Vector2 ChipSize = new(64f, 64f);

    public static SceneObject Requirement(UIBuilder ui, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = UIBuilder.Node(parent, "RequirementChip");
        root.SizeDelta = ChipSize;
        var chip = new RequirementButtonWidget
        {
            _satisfiedBackground = UIPalette.Leaf,
            _notSatisfiedBackground = UIPalette.Disabled,
            _lockedInfluencerTint = UIPalette.Muted,
        };
        root.SceneObject.AddComponent(chip);
        var button = ui.Button(root.SceneObject, "Button", string.Empty, UIPalette.Disabled);
        RectTransform.Require(button.SceneObject).Stretch();
        chip._button = button;
        // The cast leaves the widget's background null when the button's background is some other
        // kind of graphic.
        chip._background = button._background as Image;
        chip._icon = ui.Rectangle(button.SceneObject, "Icon", Color.White);
        chip._icon.RectTransform.Stretch(10f, 10f, 10f, 10f);
        chip._check = ui.Dot(button.SceneObject, "Check", UIPalette.Leaf, 18f);
        // Both anchors and the pivot are (1, 1) with a zero offset, which pins the 18 by 18 mark
        // to one corner of the button.
        chip._check.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), Vector2.Zero, new Vector2(18f, 18f));
        chip._level = UIBuilder.Label(button.SceneObject, "Level", string.Empty, 16f, Color.White, TextAnchor.LowerRight, FontStyle.Bold);
        chip._level.RectTransform.Stretch(4f, 2f, 6f, 2f);
        chip._tooltipPosition = root;
        return root.SceneObject;
    }

    /// <summary>
    /// A null colour library is accepted and passed on as it is to the widget.
    /// </summary>
    public static SceneObject Unlock(UIBuilder ui, SceneObject parent, IColorLibrary? colours)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = UIBuilder.Node(parent, "UnlockChip");
        root.SizeDelta = ChipSize;
        var chip = new UnlockButtonWidget(colours);
        root.SceneObject.AddComponent(chip);
        var button = ui.Button(root.SceneObject, "Button", string.Empty, UIPalette.Paper);
        RectTransform.Require(button.SceneObject).Stretch();
        chip._button = button;
        chip._icon = ui.Rectangle(button.SceneObject, "Icon", Color.White);
        chip._icon.RectTransform.Stretch(10f, 10f, 10f, 10f);
        chip._level = UIBuilder.Label(button.SceneObject, "Level", string.Empty, 16f, UIPalette.Espresso, TextAnchor.LowerRight, FontStyle.Bold);
        chip._level.RectTransform.Stretch(4f, 2f, 6f, 2f);
        chip._tooltipPosition = root;
        return root.SceneObject;
    }
}
