/*
 * Assembles the scene tree of the rewards menu, hands the view the parts it has to update, and
 * returns a controller bound to that view. The root carries the background, the panel and the next
 * button, while everything that belongs to one reward sits under a single content node inside the
 * panel. The tree is left inactive at the end, so building it shows nothing.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Quests;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Rewards;

/// <summary>Builds the rewards menu in code: one reward in the middle of the screen and the next button under it.</summary>
public static class RewardsScreenViews
{
    public const string RewardsMenuName = "RewardsMenu";
    public const string NextButtonName = "NextButton";

    public static RewardsMenuController Menu(UIBuilder ui, CafeUISystem system, SceneObject parent, IQuestsUIModelService models, Func<IUIReviewService?> review)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(parent, RewardsMenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // As a raycast target over the whole screen, the background catches presses that miss the
        // panel and the button.
        var background = ui.Rectangle(root, "Background", UIPalette.Espresso, raycastTarget: true);
        background.RectTransform.Stretch();
        var menu = new RewardsMenu(ui.Services)
        {
            _background = background,
            _defaultBackground = new Color(0.16f, 0.10f, 0.06f, 0.92f),
            _christmasBackground = new Color(0.10f, 0.22f, 0.16f, 0.94f),
        };
        root.AddComponent(menu);
        var panel = ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(560f, 420f));
        var content = UIBuilder.Node(panel.SceneObject, "Reward");
        content.Stretch();
        // The node that groups all parts of the reward, so the view can treat them as one object.
        menu._rewardContent = content.SceneObject;
        menu._rewardTitleLabel = ZoneViewParts.Text(content.SceneObject, "Title", string.Empty, 26f, 20f, 20f, 520f, 40f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Caramel);
        menu._rewardImage = ui.Rectangle(content.SceneObject, "Image", Color.White);
        menu._rewardImage.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(200f, 200f));
        // Covers the same square as the image: a 200 wide image centred in the 560 wide panel
        // starts at (560 - 200) / 2 = 180, and both start 80 below the top. Move or resize the two
        // together.
        menu._renderLabel = ZoneViewParts.Text(content.SceneObject, "Render", string.Empty, 20f, 180f, 80f, 200f, 200f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf);
        menu._nameIcon = ui.Rectangle(content.SceneObject, "NameIcon", Color.White);
        // Centred on the name's line: the icon spans 300 to 348 and the label 296 to 352, so both
        // have their middle at 324.
        menu._nameIcon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(60f, -300f), new Vector2(48f, 48f));
        menu._rewardNameLabel = ZoneViewParts.Text(content.SceneObject, "Name", string.Empty, 28f, 20f, 296f, 520f, 56f, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Parented to the root, not the panel, so it keeps its distance from the bottom of the
        // screen wherever the panel is placed.
        var next = ui.Button(root, NextButtonName, ui.Services.Text("UI_REWARDS_NEXT", "UI"), UIPalette.Leaf);
        RectTransform.Require(next.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(240f, 64f));
        menu._nextButton = next;
        root.SetActive(false);
        return new RewardsMenuController(system, menu, models, review);
    }
}
