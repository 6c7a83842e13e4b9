/*
 * Tests when the UI root runs a layout pass, by comparing its change marks with a fingerprint of
 * the layout's inputs. The random test drives RandomEdits, which owns the tree and makes one edit
 * a step, while the test keeps the fingerprint and pass count of the latest pass as its baseline.
 * Any pass, whether from a frame, a rebuild or an edit itself, has to renew that baseline. Two
 * smaller tests cover the other direction: writes that change nothing must not cause a pass or
 * leave a mark.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.Tests.UI;

/// <summary>
/// The UI root decides whether to run a layout pass from the marks its nodes leave when they change. Random edits
/// of a tree check that against the full walk the marks replace: whenever the walk's fingerprint moved, the root
/// must know something changed, and a pass leaves nothing marked.
/// </summary>
public sealed class ChangeTrackingTests
{
    private const int Steps = 600;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Every_change_the_full_walk_sees_is_marked(int seed)
    {
        var edits = new RandomEdits(seed);
        // The baseline is the state at the latest pass, not at the previous step, because marks
        // pile up until a pass clears them.
        var recorded = edits.UI.Root.Fingerprint();
        var passes = edits.UI.Root.PassCount;
        var seen = 0;
        for (var step = 0; step < Steps; step++)
        {
            // Both baselines go in by reference because the destroying edit runs a pass of its own
            // and has to move them before it returns.
            var edit = edits.Apply(ref recorded, ref passes);
            var now = edits.UI.Root.Fingerprint();
            // The check runs one way only. A mark without a moved fingerprint costs a needless
            // pass and is accepted here, while a moved fingerprint without a mark would leave a
            // stale layout.
            if (now != recorded)
            {
                // Counts steps that end away from the baseline, so an edit that changes nothing is
                // counted too while an earlier one still waits for its pass.
                seen++;
                Assert.True(edits.UI.Root.HasChanges, $"step {step}: '{edit}' changed the layout's inputs without marking them");
            }

            // One step in three does neither, so edits also build up over several steps before a
            // pass handles them together.
            switch (edits.Random.Next(3))
            {
                case 0:
                    edits.UI.Step();
                    break;
                case 1:
                    edits.UI.Root.Rebuild();
                    break;
            }

            // A frame may skip its pass, so the count, not the call above, tells whether the
            // baseline has to move.
            if (edits.UI.Root.PassCount != passes)
            {
                passes = edits.UI.Root.PassCount;
                Assert.False(edits.UI.Root.HasChanges, $"step {step}: a pass after '{edit}' left marks behind");
                recorded = edits.UI.Root.Fingerprint();
            }
        }

        // Guards the test itself: most edits must move the fingerprint, or the assertion above checked little.
        Assert.True(seen > Steps / 5, $"only {seen} of {Steps} edits changed the fingerprint");
    }

    [Fact]
    public void A_frame_where_nothing_changed_runs_no_pass()
    {
        var ui = new TestUI();
        var panel = ui.Panel(ui.CanvasRect, "panel", 10f, 10f, 100f, 50f);
        ui.Step();
        var passes = ui.Root.PassCount;

        // None of these three may cause a pass: a write of the value already there, a colour,
        // which is no layout input, and a mere component lookup.
        panel.RectTransform.AnchoredPosition = panel.RectTransform.AnchoredPosition;
        panel.Color = Cafe.Engine.Rendering.Color.Black;
        panel.GetComponent<Label>();
        ui.Step(3);
        Assert.Equal(passes, ui.Root.PassCount);

        panel.RectTransform.SizeDelta = new Vector2(80f, 50f);
        ui.Step(3);
        // One pass for three frames: the first handles the new size and clears the marks, so the
        // other two find nothing to do.
        Assert.Equal(passes + 1, ui.Root.PassCount);
        Assert.Equal(80f, panel.RectTransform.WorldRect.Width);
    }

    [Fact]
    public void A_font_equal_to_the_one_in_place_changes_nothing()
    {
        var ui = new TestUI();
        var label = ui.Add<Label>(ui.Node(ui.CanvasRect, "text"));
        ui.Step();
        var before = ui.Root.Fingerprint();

        // A separate font object with the same family. If the setter compared references instead
        // of values, this write would leave a mark.
        label.Font = new UIFont(UIFont.Default.Family);
        label.Text = new string(label.Text.ToCharArray());

        Assert.Equal(before, ui.Root.Fingerprint());
        Assert.False(ui.Root.HasChanges);
    }

    /// <summary>Random edits of every kind of layout input over a small tree of two canvases.</summary>
    private sealed class RandomEdits
    {
        private static readonly Sprite[] Sprites =
        [
            new("a", new UITexture(8, 8), 0, 0, 4, 4),
            new("b", new UITexture(8, 8), 0, 0, 8, 6),
        ];

        /// <summary>
        /// The nodes an edit may pick: both canvas roots and each node added later. Destroyed ones
        /// stay listed until the next Apply drops them.
        /// </summary>
        private readonly List<RectTransform> _nodes = new();
        /// <summary>
        /// Kept in a field so that it can be taken out of the root and put back.
        /// </summary>
        private readonly Canvas _second;
        private int _names;

        public RandomEdits(int seed)
        {
            // The seed fixes the whole run of edits, so a failing seed and step can be replayed.
            // This must come before AddNode, which draws from it. UI already exists here, since
            // property initializers run before the constructor body.
            Random = new Random(seed);
            _second = UI.CreateCanvas("Second");
            UI.Canvas.SceneObject.AddComponent<CanvasScaler>();
            // The canvas roots go in first because AddNode picks its parent from this list and
            // would fail on an empty one.
            _nodes.Add(UI.CanvasRect);
            _nodes.Add(_second.RectTransform);
            for (var i = 0; i < 12; i++)
            {
                AddNode();
            }

            // Lays out the starting tree, so that the test takes its first baseline after a frame
            // has run.
            UI.Step();
        }

        public TestUI UI { get; } = new();

        public Random Random { get; }

        /// <summary>
        /// Makes one random edit and returns its name. The two references are written only by the
        /// destroying edit; the other edits leave the baseline to the caller.
        /// </summary>
        public string Apply(ref int recorded, ref long passes)
        {
            // Destroying a node can take listed descendants with it, so the list is filtered on
            // every call instead of removing just the picked node.
            _nodes.RemoveAll(n => n.SceneObject.IsDestroyed || n.SceneObject.IsDestroying);
            var node = _nodes[Random.Next(_nodes.Count)];
            // Destroying, moving and reordering are for nodes with a parent. For a node without
            // one, cases 7 to 9 fail their guard and fall to the default, which adds a component.
            var inner = node.Parent is not null;
            switch (Random.Next(20))
            {
                case 0:
                    node.AnchorMin = Vec();
                    return "anchor min";
                case 1:
                    node.AnchorMax = Vec();
                    return "anchor max";
                case 2:
                    node.Pivot = Vec();
                    return "pivot";
                case 3:
                    node.AnchoredPosition = Vec() * 100f;
                    return "position";
                case 4:
                    node.SizeDelta = Vec() * 200f;
                    return "size";
                case 5:
                    node.LocalScale = new Vector2(Pick(1f, 0.5f, 2f), Pick(1f, 0.5f));
                    return "scale";
                case 6:
                    AddNode();
                    return "new child";
                case 7 when inner:
                    // Objects go at the end of a frame, after its pass: the edits so far pass first, so that the
                    // frame's own pass does not hide what the destruction changed.
                    UI.Root.Rebuild();
                    recorded = UI.Root.Fingerprint();
                    passes = UI.Root.PassCount;
                    node.SceneObject.Destroy();
                    // The rebuild above left nothing to lay out, so this frame must not run a
                    // pass. The destruction at its end is then still unhandled when the caller
                    // compares fingerprints.
                    UI.Step();
                    Assert.Equal(passes, UI.Root.PassCount);
                    return "destroyed";
                case 8 when inner:
                    var parent = _nodes[Random.Next(_nodes.Count)];
                    // The new parent is drawn from the whole list and may lie below the node;
                    // moving there would close a loop in the tree.
                    if (parent.Transform.IsChildOf(node.Transform))
                    {
                        return "no move";
                    }

                    node.Transform.SetParent(parent.Transform, keepWorld: Random.Next(2) == 0);
                    return "moved";
                case 9 when inner:
                    // The index, 0 to 3, is drawn without regard to the number of siblings, so it
                    // may lie past the last one.
                    node.SetSiblingIndex(Random.Next(4));
                    return "sibling order";
                case 10:
                    node.SceneObject.SetActive(!node.SceneObject.ActiveSelf);
                    return "activity";
                case 11:
                    var components = node.SceneObject.Components;
                    // Any component on the node may be picked, so graphics, layout groups and
                    // canvases are all switched off and on.
                    var component = components[Random.Next(components.Count)];
                    component.Enabled = !component.Enabled;
                    return $"{component.GetType().Name} enabled";
                // Three of the twenty numbers lead here, so settings are edited more often than
                // any single property of the rectangle.
                case 12:
                case 13:
                case 14:
                    return EditSetting(node);
                case 15:
                    UI.Root.ScreenSize = new Vector2(Pick(800f, 1024f), Pick(600f, 700f));
                    return "screen size";
                case 16:
                    UI.Root.Dpi = Pick(100f, 160f);
                    return "dpi";
                case 17:
                    // The coin is tossed without looking at the present state, so adding a canvas
                    // twice or removing it twice happens as well. Its nodes stay in the list and
                    // go on being edited while it is out of the root.
                    if (Random.Next(2) == 0)
                    {
                        UI.Root.RemoveCanvas(_second);
                    }
                    else
                    {
                        UI.Root.AddCanvas(_second);
                    }

                    return "second canvas";
                case 18:
                    node.AnchoredPosition = node.AnchoredPosition;
                    node.SizeDelta = node.SizeDelta;
                    return "same values";
                // Reached by 19, and by 7 to 9 when the node has no parent.
                default:
                    AddComponent(node);
                    return "component added";
            }
        }

        /// <summary>
        /// Picks one component of the node and changes one of its settings, chosen by type.
        /// Components without a case here are left alone and reported as "no setting".
        /// </summary>
        private string EditSetting(RectTransform node)
        {
            var components = node.SceneObject.Components;
            var component = components[Random.Next(components.Count)];
            switch (component)
            {
                case Image image:
                    switch (Random.Next(6))
                    {
                        // One time in three the sprite is cleared; otherwise one of the two is
                        // taken, so each outcome has a chance of a third.
                        case 0: image.Sprite = Random.Next(3) == 0 ? null : Sprites[Random.Next(Sprites.Length)]; break;
                        case 1: image.Type = Enum<ImageType>(); break;
                        case 2: image.FillMethod = Enum<FillMethod>(); break;
                        case 3: image.FillOrigin = Random.Next(2); break;
                        case 4: image.FillAmount = Pick(0f, 0.5f, 1f); break;
                        default: image.RaycastTarget = !image.RaycastTarget; break;
                    }

                    return "image";
                case Label label:
                    switch (Random.Next(7))
                    {
                        case 0: label.Text = Pick("a", "a b c d e f g", "<b>x</b>"); break;
                        case 1: label.FontSize = Pick(10f, 24f); break;
                        case 2: label.WordWrap = !label.WordWrap; break;
                        case 3: label.RichText = !label.RichText; break;
                        case 4: label.Style = Enum<FontStyle>(); break;
                        case 5: label.Alignment = Enum<TextAnchor>(); break;
                        // The upper bound is exclusive: -1, 0, 1 or 2.
                        default: label.MaxVisibleCharacters = Random.Next(-1, 3); break;
                    }

                    return "label";
                case CanvasGroup group:
                    switch (Random.Next(4))
                    {
                        case 0: group.Alpha = Pick(0f, 0.5f, 1f); break;
                        case 1: group.Interactable = !group.Interactable; break;
                        case 2: group.BlocksRaycasts = !group.BlocksRaycasts; break;
                        default: group.IgnoreParentGroups = !group.IgnoreParentGroups; break;
                    }

                    return "canvas group";
                case Canvas canvas:
                    switch (Random.Next(3))
                    {
                        case 0: canvas.OverrideSorting = !canvas.OverrideSorting; break;
                        case 1: canvas.SortingOrder = Random.Next(3); break;
                        default: canvas.SortingLayerName = Pick(SortingLayers.Default, "UI"); break;
                    }

                    return "canvas";
                case CanvasScaler scaler:
                    switch (Random.Next(4))
                    {
                        case 0: scaler.ScaleMode = Enum<UIScaleMode>(); break;
                        case 1: scaler.ReferenceResolution = new Vector2(Pick(800f, 640f), 600f); break;
                        case 2: scaler.MatchWidthOrHeight = Pick(0f, 1f); break;
                        default: scaler.ScaleFactor = Pick(1f, 2f); break;
                    }

                    return "scaler";
                case GridLayoutGroup grid:
                    switch (Random.Next(7))
                    {
                        case 0: grid.CellSize = Vec() * 50f; break;
                        case 1: grid.Spacing = Vec() * 5f; break;
                        case 2: grid.StartCorner = Enum<GridCorner>(); break;
                        case 3: grid.StartAxis = Enum<GridAxis>(); break;
                        case 4: grid.Constraint = Enum<GridConstraint>(); break;
                        // Gives 1 to 3, never zero.
                        case 5: grid.ConstraintCount = Random.Next(1, 4); break;
                        default: grid.Padding = UIPadding.All(Pick(0f, 4f)); break;
                    }

                    return "grid";
                case LinearLayoutGroup linear:
                    switch (Random.Next(7))
                    {
                        case 0: linear.Spacing = Pick(0f, 3f); break;
                        case 1: linear.ChildControlWidth = !linear.ChildControlWidth; break;
                        case 2: linear.ChildControlHeight = !linear.ChildControlHeight; break;
                        case 3: linear.ChildForceExpandWidth = !linear.ChildForceExpandWidth; break;
                        case 4: linear.ChildForceExpandHeight = !linear.ChildForceExpandHeight; break;
                        case 5: linear.ChildAlignment = Enum<TextAnchor>(); break;
                        default: linear.Padding = UIPadding.All(Pick(0f, 4f)); break;
                    }

                    return "row or column";
                case ContentSizeFitter fitter:
                    if (Random.Next(2) == 0)
                    {
                        fitter.HorizontalFit = Enum<FitMode>();
                    }
                    else
                    {
                        fitter.VerticalFit = Enum<FitMode>();
                    }

                    return "fitter";
                case LayoutElement element:
                    switch (Random.Next(7))
                    {
                        case 0: element.MinWidth = Pick(-1f, 20f); break;
                        case 1: element.MinHeight = Pick(-1f, 20f); break;
                        case 2: element.PreferredWidth = Pick(-1f, 40f); break;
                        case 3: element.PreferredHeight = Pick(-1f, 40f); break;
                        case 4: element.FlexibleWidth = Pick(-1f, 1f); break;
                        case 5: element.FlexibleHeight = Pick(-1f, 1f); break;
                        default: element.IgnoreLayout = !element.IgnoreLayout; break;
                    }

                    return "layout element";
                default:
                    return "no setting";
            }
        }

        /// <summary>
        /// Adds a node with a random place and perhaps one component under any listed node, so the
        /// tree can grow deep and a parent may itself be a layout group.
        /// </summary>
        private void AddNode()
        {
            var parent = _nodes[Random.Next(_nodes.Count)];
            // The running number keeps the names distinct even after nodes are destroyed.
            var node = UI.Node(parent, $"node{_names++}");
            // The first two vectors are drawn independently, so the second may be smaller than the
            // first, as with (1, 1) and (0.2, 0.2).
            node.Place(Vec(), Vec() + new Vector2(0.2f), Vec(), Vec() * 50f, Vec() * 80f);
            AddComponent(node);
            _nodes.Add(node);
        }

        private void AddComponent(RectTransform node)
        {
            var sceneObject = node.SceneObject;
            // When the guard of the drawn case fails nothing is added, though Apply still reports
            // "component added". Image and Label share the Graphic guard, and both layout groups
            // share theirs, so a node gets at most one of each family here.
            switch (Random.Next(9))
            {
                case 0 when Lacks<Graphic>(node): sceneObject.AddComponent<Image>(); break;
                case 1 when Lacks<Graphic>(node): sceneObject.AddComponent<Label>().Text = "some words here"; break;
                case 2 when Lacks<CanvasGroup>(node): sceneObject.AddComponent<CanvasGroup>(); break;
                case 3 when Lacks<Canvas>(node): sceneObject.AddComponent<Canvas>(); break;
                case 4 when Lacks<LayoutGroup>(node): sceneObject.AddComponent<VerticalLayoutGroup>(); break;
                case 5 when Lacks<LayoutGroup>(node): sceneObject.AddComponent<GridLayoutGroup>(); break;
                case 6 when Lacks<ContentSizeFitter>(node): sceneObject.AddComponent<ContentSizeFitter>(); break;
                case 7 when Lacks<LayoutElement>(node): sceneObject.AddComponent<LayoutElement>(); break;
                case 8 when Lacks<RectClip>(node): sceneObject.AddComponent<RectClip>(); break;
            }
        }

        /// <summary>
        /// Asking for a base type such as Graphic also finds the types derived from it, which is
        /// what lets one guard cover several components.
        /// </summary>
        private static bool Lacks<T>(RectTransform node)
            where T : class => node.SceneObject.GetComponent<T>() is null;

        /// <summary>
        /// Only 4 * 3 = 12 vectors are possible, so an edit often writes the value already in place
        /// and also tests writes that change nothing.
        /// </summary>
        private Vector2 Vec() => new(Pick(0f, 0.25f, 0.5f, 1f), Pick(0f, 0.5f, 1f));

        /// <summary>
        /// Needs at least one value; an empty array would fail at the index.
        /// </summary>
        private T Pick<T>(params T[] values) => values[Random.Next(values.Length)];

        /// <summary>
        /// This method hides the type name Enum in expressions, so the call has to spell out
        /// System.Enum. The returned array is passed on as Pick's whole list of values.
        /// </summary>
        private T Enum<T>()
            where T : struct, Enum => Pick(System.Enum.GetValues<T>());
    }
}
