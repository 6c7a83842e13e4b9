/*
 * Builds a pooled row with three looks stacked in the same place and picks one from the item's
 * state. Template creates the row and adds a GalleryRowState child for each state; RefreshData
 * later names the look to show. The link between them is the text of the enum name, used both as
 * the state widget's id and as the value passed to SetState.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.UI.States;
using Cafe.UI.Views;

namespace Cafe.UI.Gallery;

/// <summary>A pooled row that switches between a locked, a ready and a cooking look by its item's state.</summary>
public sealed class GalleryRow : WidgetWithStates<GalleryItem>
{
    /// <summary>
    /// UIGallery also uses this height to size the list's view to whole rows.
    /// </summary>
    public const float Height = 40f;

    /// <summary>
    /// Cached so that a refresh does not build a string. Indexing by the enum's number works
    /// because the values run from 0 without gaps: state 2 gives "Cooking". An explicit value in
    /// the enum would break this.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<GalleryItemState>();

    public GalleryRow(ILog log)
        : base(log)
    {
    }

    public override void RefreshData()
    {
        // A row without a model keeps the look it has.
        if (Model is { } model)
        {
            SetState(StateNames[(int)model.State]);
        }
    }

    /// <summary>The row's object tree, built under the list's content for each new instance.</summary>
    public static ISceneObjectTemplate Template(UIBuilder ui, ILog log) => new DelegateSceneObjectTemplate(parent =>
    {
        var row = ui.Panel(parent, "Row", UIPalette.Cream, raycastTarget: false);
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = Height;
        row.SceneObject.AddComponent(new GalleryRow(log));
        AddState(ui, row.SceneObject, GalleryItemState.Locked, "Locked", UIPalette.Disabled, UIPalette.Muted);
        AddState(ui, row.SceneObject, GalleryItemState.Ready, "Ready", UIPalette.Leaf, UIPalette.Espresso);
        AddState(ui, row.SceneObject, GalleryItemState.Cooking, "Cooking", UIPalette.Caramel, UIPalette.Espresso);
        return row.SceneObject;
    });

    private static void AddState(UIBuilder ui, SceneObject row, GalleryItemState state, string caption, Color badge, Color text)
    {
        var stateObject = new SceneObject(row, state.ToString());
        RectTransform.Require(stateObject).Stretch();
        var widget = new GalleryRowState(state);
        stateObject.AddComponent(widget);
        widget.Label = UIBuilder.Label(stateObject, "Name", string.Empty, 16f, text, TextAnchor.MiddleLeft);
        // The label keeps 110 units free on the right: the badge takes 92 plus its margin of 8,
        // which leaves a gap of 10.
        widget.Label.RectTransform.Stretch(12f, 0f, 110f, 0f);
        // The row has a fixed height, so a long name must stay on one line.
        widget.Label.WordWrap = false;
        var tag = ui.Panel(stateObject, "Badge", badge, raycastTarget: false);
        tag.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(92f, 28f));
        UIBuilder.Label(tag.SceneObject, "Caption", caption, 14f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        // Each look starts inactive, so a new row shows none of them until SetState chooses one.
        stateObject.SetActive(false);
    }
}
