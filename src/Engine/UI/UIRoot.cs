using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Loop;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.UI;

/// <summary>
/// All UI trees of a screen. Each pass sizes and places every node (layout inputs bottom-up, then placement
/// top-down, width before height so that wrapped text knows its width), resolves their rectangles on the screen,
/// combines the canvas groups, and lists what each surface draws; the surfaces are then sorted by layer, order
/// and hierarchy. Hit testing walks, backwards, the graphics of those lists that take hits, so what is drawn on top is hit first.
/// </summary>
/// <remarks>
/// Each frame, before drawing (as a frame listener of the draw phase), the pass runs only when something it reads
/// has changed since the last one. Every such input (a node's placement, scale, activity, children and their order,
/// its components, their enabled flags and layout settings) marks its node and the nodes above it when it changes,
/// so a frame where nothing changed reads one mark per tree and walks nothing. The screen's size and density and
/// the list of trees are compared with those of the last pass. The pass also runs whenever someone needs fresh
/// rectangles at once (<see cref="Rebuild"/>). Neither allocates once the lists have grown.
/// </remarks>
public sealed class UIRoot : IFrameListener
{
    private readonly List<Canvas> _roots = new();
    private readonly List<Canvas> _sorted = new();
    private readonly UILayoutContext _context;
    private readonly SortingLayers _layers;
    private readonly IScreen? _screen;
    private readonly List<bool> _rootsShown = new();
    private int _hierarchyCounter;
    private bool _hasPassed;
    private bool _rootsChanged;
    private Vector2 _passScreenSize;
    private float _passDpi;
#if DEBUG
    private int _fingerprint;
#endif

    /// <param name="measurer">Measures the labels' text.</param>
    /// <param name="screen">Read at every pass for the size and density; without one, <see cref="ScreenSize"/> and <see cref="Dpi"/> are set by hand (tests).</param>
    /// <param name="layers">The sorting layers; "Default" and "UI" when not given.</param>
    public UIRoot(ITextMeasurer measurer, IScreen? screen = null, SortingLayers? layers = null)
    {
        _context = new UILayoutContext(measurer);
        _screen = screen;
        _layers = layers ?? new SortingLayers();
    }

    /// <summary>The screen in pixels, from the screen service at each pass when there is one.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    public float Dpi { get; set; } = 96f;

    public SortingLayers SortingLayers => _layers;

    public UILayoutContext LayoutContext => _context;

    /// <summary>The surfaces in drawing order, as of the last pass.</summary>
    public IReadOnlyList<Canvas> DrawOrder => _sorted;

    /// <summary>Adds the top of a UI tree. Canvases nested inside an added tree are found by the pass and need no adding.</summary>
    public void AddCanvas(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (!canvas.IsRoot)
        {
            // Its tree is drawn with the canvas above it already; adding it would draw it twice.
            throw new InvalidOperationException($"Canvas '{canvas.SceneObject.Name}' sits under another canvas: add the top of its tree instead.");
        }

        if (!_roots.Contains(canvas))
        {
            _roots.Add(canvas);
            _rootsChanged = true;
        }
    }

    public void RemoveCanvas(Canvas canvas) => _rootsChanged |= _roots.Remove(canvas);

    /// <summary>How many passes have run; a frame in which nothing changed runs none.</summary>
    public long PassCount { get; private set; }

    public void OnFrame(in FrameTime time)
    {
        if (HasChanges)
        {
            Rebuild();
            return;
        }

#if DEBUG
        // The full walk the marks stand in for, kept in debug builds to catch an input that changes without marking;
        // the pass still runs, so that the fault is reported once and the UI keeps up.
        if (Fingerprint() != _fingerprint)
        {
            Rebuild();
            throw new InvalidOperationException("A layout input of the UI changed without marking its node: the UI would not update");
        }
#endif
    }

    /// <summary>Whether something the pass reads changed since the last pass: what a frame checks before running one. It walks no tree.</summary>
    public bool HasChanges
    {
        get
        {
            if (!_hasPassed || _rootsChanged || _roots.Count != _rootsShown.Count)
            {
                return true;
            }

            var screen = _screen is not null ? new Vector2(_screen.Width, _screen.Height) : ScreenSize;
            var dpi = _screen?.Dpi ?? Dpi;
            if (!screen.Equals(_passScreenSize) || !dpi.Equals(_passDpi))
            {
                return true;
            }

            for (var i = 0; i < _roots.Count; i++)
            {
                var canvas = _roots[i];
                var shown = !canvas.IsDestroyed && canvas.SceneObject.ActiveInHierarchy;
                if (shown != _rootsShown[i] || (shown && canvas.Transform.HasUIChanges))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Rebuild()
    {
        if (_screen is not null)
        {
            ScreenSize = new Vector2(_screen.Width, _screen.Height);
            Dpi = _screen.Dpi;
        }

        _sorted.Clear();
        _hierarchyCounter = 0;
        for (var i = 0; i < _roots.Count; i++)
        {
            var canvas = _roots[i];
            if (canvas.IsDestroyed)
            {
                // A screen unloaded with its scene leaves the root on its own.
                _roots.RemoveAt(i--);
                continue;
            }

            if (!canvas.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var node = canvas.RectTransform;
            var scaler = node.SceneObject.GetComponent<CanvasScaler>();
            var scale = scaler is not null && scaler.Enabled ? scaler.ComputeScaleFactor(ScreenSize, Dpi) : 1f;
            canvas.ScaleFactor = scale;
            canvas.ScreenSize = ScreenSize;
            var size = ScreenSize / scale;
            node.ResolvedSize = size;
            node.Rect = new UIRect(-node.Pivot.X * size.X, -node.Pivot.Y * size.Y, size.X, size.Y);
            node.WorldScale = new Vector2(scale);
            node.WorldPivot = node.Pivot * ScreenSize;
            ApplyGroup(node, 1f, true, true);

            ComputeSizes(node, 0);
            PlaceChildren(node, 0);
            ComputeSizes(node, 1);
            Collect(node, isTop: true);
            PlaceChildren(node, 1);
        }

        SortSurfaces();
        for (var i = 0; i < _sorted.Count; i++)
        {
            var surface = _sorted[i];
            surface.MutableItems.Clear();
            surface.HitNodes.Clear();
            surface.Scissors.Clear();
            Emit(surface, surface.RectTransform, isSurfaceTop: true);
        }

        // Cleared after the pass: the pass itself sets sizes (fitters, layout groups) and lays text out.
        PassCount++;
        ClearChanges();
    }

    /// <summary>
    /// Folds every input of the pass, walking every active node, into one number: what the marks stand for. A
    /// check for tests and debug builds that the marks miss nothing; no frame needs it.
    /// </summary>
    public int Fingerprint()
    {
        var hash = default(HashCode);
        var screen = _screen is not null ? new Vector2(_screen.Width, _screen.Height) : ScreenSize;
        hash.Add(screen);
        hash.Add(_screen?.Dpi ?? Dpi);
        hash.Add(_roots.Count);
        for (var i = 0; i < _roots.Count; i++)
        {
            var canvas = _roots[i];
            hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(canvas));
            if (canvas.IsDestroyed || !canvas.SceneObject.ActiveInHierarchy)
            {
                hash.Add(false);
                continue;
            }

            AddNode(ref hash, canvas.RectTransform);
        }

        return hash.ToHashCode();
    }

    private void ClearChanges()
    {
        _rootsChanged = false;
        _rootsShown.Clear();
        for (var i = 0; i < _roots.Count; i++)
        {
            var canvas = _roots[i];
            _rootsShown.Add(!canvas.IsDestroyed && canvas.SceneObject.ActiveInHierarchy);
            canvas.Transform.ClearUIChanges();
        }

        _passScreenSize = _screen is not null ? new Vector2(_screen.Width, _screen.Height) : ScreenSize;
        _passDpi = _screen?.Dpi ?? Dpi;
        _hasPassed = true;
#if DEBUG
        _fingerprint = Fingerprint();
#endif
    }

    private static void AddNode(ref HashCode hash, RectTransform node)
    {
        hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(node));
        hash.Add(node.AnchorMin);
        hash.Add(node.AnchorMax);
        hash.Add(node.Pivot);
        hash.Add(node.AnchoredPosition);
        hash.Add(node.SizeDelta);
        hash.Add(node.LocalScale);
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            hash.Add(component.Enabled);
            if (component is UIComponent ui)
            {
                ui.AddToFingerprint(ref hash);
            }
        }

        var count = node.ChildCount;
        hash.Add(count);
        for (var i = 0; i < count; i++)
        {
            var child = node.GetChild(i);
            if (child is null)
            {
                hash.Add(0);
            }
            else if (!child.SceneObject.ActiveSelf)
            {
                hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(child));
                hash.Add(false);
            }
            else
            {
                AddNode(ref hash, child);
            }
        }
    }

    /// <summary>The top-most graphic under the point that takes hits, through surfaces with an enabled ray caster.</summary>
    public bool Raycast(Vector2 screenPoint, out UIRaycastHit hit)
    {
        for (var s = _sorted.Count - 1; s >= 0; s--)
        {
            var surface = _sorted[s];
            var caster = surface.SceneObject.GetComponent<UIRaycaster>();
            if (caster is null || !caster.Enabled || !surface.Enabled)
            {
                continue;
            }

            // The outline is in drawing order: the last graphic under the point is the one on top. Subtrees whose
            // bounds miss the point are skipped whole.
            var items = surface.DrawItems;
            var nodes = surface.HitNodes;
            Graphics.Graphic? found = null;
            for (var n = 0; n < nodes.Count;)
            {
                var entry = nodes[n];
                if (!entry.Bounds.Contains(screenPoint))
                {
                    n = entry.End;
                    continue;
                }

                n++;
                if (entry.Item < 0)
                {
                    continue;
                }

                var item = items[entry.Item];
                var graphic = item.Graphic;
                if (graphic is null || !graphic.RaycastTarget || !graphic.Enabled)
                {
                    continue;
                }

                var node = graphic.RectTransform;
                if (!node.EffectiveBlocksRaycasts || !graphic.SceneObject.ActiveInHierarchy)
                {
                    continue;
                }

                if ((item.HasClip && !item.Clip.Contains(screenPoint)) || !node.WorldRect.Contains(screenPoint))
                {
                    continue;
                }

                found = graphic;
            }

            if (found is not null)
            {
                hit = new UIRaycastHit(found, surface);
                return true;
            }
        }

        hit = default;
        return false;
    }

    private void ComputeSizes(RectTransform node, int axis)
    {
        var count = node.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = node.GetChild(i);
            if (child is not null && child.SceneObject.ActiveSelf)
            {
                ComputeSizes(child, axis);
            }
        }

        LayoutSizes sizes = default;
        if (node.LayoutGroup is { } group && group.Enabled)
        {
            sizes = group.CalculateSizes(node, axis);
        }
        else if (node.Graphic is { } graphic && graphic.Enabled)
        {
            sizes = graphic.GetLayoutSizes(axis, _context);
        }

        if (node.LayoutElement is { } element && element.Enabled)
        {
            sizes = element.Apply(axis, sizes);
        }

        if (axis == 0)
        {
            node.LayoutWidth = sizes;
        }
        else
        {
            node.LayoutHeight = sizes;
        }
    }

    private void PlaceChildren(RectTransform node, int axis)
    {
        var size = axis == 0 ? node.ResolvedSize.X : node.ResolvedSize.Y;
        if (node.LayoutGroup is { } group && group.Enabled)
        {
            group.SetChildren(node, axis, size);
        }

        var count = node.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = node.GetChild(i);
            if (child is null || !child.SceneObject.ActiveSelf)
            {
                continue;
            }

            var anchorSpan = axis == 0 ? child.AnchorMax.X - child.AnchorMin.X : child.AnchorMax.Y - child.AnchorMin.Y;
            if (child.Fitter is { } fitter && fitter.Enabled && fitter.Fit(axis) != FitMode.Unconstrained)
            {
                var sizes = axis == 0 ? child.LayoutWidth : child.LayoutHeight;
                var wanted = fitter.Fit(axis) == FitMode.MinSize ? sizes.Min : MathF.Max(sizes.Min, sizes.Preferred);
                var delta = wanted - (anchorSpan * size);
                child.SizeDelta = axis == 0 ? child.SizeDelta with { X = delta } : child.SizeDelta with { Y = delta };
            }

            var childSize = (anchorSpan * size) + (axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y);
            child.ResolvedSize = axis == 0 ? child.ResolvedSize with { X = childSize } : child.ResolvedSize with { Y = childSize };
            if (axis == 1)
            {
                // Both axes are placed now: the child's rectangle is final, and the surfaces are listed in hierarchy order.
                Resolve(node, child);
                if (child.Graphic is Label { MinFontSize: > 0f } label && label.Enabled)
                {
                    label.FitTo(_context, child.ResolvedSize);
                }

                Collect(child, isTop: false);
            }

            PlaceChildren(child, axis);
        }
    }

    private static void Resolve(RectTransform node, RectTransform child)
    {
        var placed = RectTransformMath.Resolve(node.Rect, child.AnchorMin, child.AnchorMax, child.Pivot, child.AnchoredPosition, child.SizeDelta);
        var pivot = child.Pivot;
        var pivotPoint = placed.Min + (placed.Size * pivot);
        child.Rect = new UIRect(-pivot.X * placed.Width, -pivot.Y * placed.Height, placed.Width, placed.Height);
        child.ResolvedSize = placed.Size;
        child.WorldScale = node.WorldScale * child.LocalScale;
        child.WorldPivot = node.LocalToWorld(pivotPoint);
        ApplyGroup(child, node.EffectiveAlpha, node.EffectiveInteractable, node.EffectiveBlocksRaycasts);
    }

    private static void ApplyGroup(RectTransform node, float alpha, bool interactable, bool blocks)
    {
        if (node.Group is { } group && group.Enabled)
        {
            if (group.IgnoreParentGroups)
            {
                alpha = 1f;
                interactable = true;
                blocks = true;
            }

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }

        node.EffectiveAlpha = alpha;
        node.EffectiveInteractable = interactable;
        node.EffectiveBlocksRaycasts = blocks;
    }

    private void Collect(RectTransform node, bool isTop)
    {
        if (node.Canvas is { } canvas && canvas.Enabled && (isTop || canvas.OverrideSorting))
        {
            canvas.SortingLayerIndex = _layers.IndexOf(canvas.SortingLayerName);
            canvas.HierarchyOrder = _hierarchyCounter++;
            canvas.ScaleFactor = node.WorldScale.X;
            _sorted.Add(canvas);
        }
    }

    private void SortSurfaces()
    {
        // Insertion sort: stable, in place, and the list is short and nearly sorted from frame to frame.
        for (var i = 1; i < _sorted.Count; i++)
        {
            var current = _sorted[i];
            var j = i - 1;
            while (j >= 0 && Compare(_sorted[j], current) > 0)
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }

            _sorted[j + 1] = current;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        if (a.SortingLayerIndex != b.SortingLayerIndex)
        {
            return a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        }

        return a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.HierarchyOrder.CompareTo(b.HierarchyOrder);
    }

    private void Emit(Canvas surface, RectTransform node, bool isSurfaceTop)
    {
        if (!isSurfaceTop && node.Canvas is { } nested && (!nested.Enabled || nested.OverrideSorting))
        {
            // An overriding surface draws in its own place; a switched-off one draws nothing.
            return;
        }

        var items = surface.MutableItems;
        var scissors = surface.Scissors;
        var hitNodes = surface.HitNodes;
        var hitIndex = hitNodes.Count;
        hitNodes.Add(new UIHitNode { Item = -1 });
        var bounds = UIRect.Empty;
        var hasBounds = false;
        if (node.Graphic is { } graphic && graphic.Enabled)
        {
            if (graphic.RaycastTarget && node.EffectiveBlocksRaycasts)
            {
                bounds = scissors.IsClipping ? node.WorldRect.Intersect(scissors.Current) : node.WorldRect;
                hasBounds = true;
                hitNodes[hitIndex] = new UIHitNode { Item = items.Count };
            }

            items.Add(new UIDrawItem(UIDrawItemKind.Graphic, graphic, node.EffectiveAlpha, scissors.Current, scissors.IsClipping));
        }

        var clips = node.Clip is { } clip && clip.Enabled;
        if (clips)
        {
            var rect = scissors.Push(node.WorldRect);
            items.Add(new UIDrawItem(UIDrawItemKind.PushClip, null, 1f, rect, true));
        }

        var count = node.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = node.GetChild(i);
            if (child is not null && child.SceneObject.ActiveSelf)
            {
                Emit(surface, child, isSurfaceTop: false);
            }
        }

        if (clips)
        {
            scissors.Pop();
            items.Add(new UIDrawItem(UIDrawItemKind.PopClip, null, 1f, scissors.Current, scissors.IsClipping));
        }

        // The subtree's bounds are its own target's and its children's; a subtree with nothing to hit leaves no node.
        for (var i = hitIndex + 1; i < hitNodes.Count; i = hitNodes[i].End)
        {
            bounds = hasBounds ? Union(bounds, hitNodes[i].Bounds) : hitNodes[i].Bounds;
            hasBounds = true;
        }

        if (!hasBounds)
        {
            hitNodes.RemoveAt(hitIndex);
            return;
        }

        var entry = hitNodes[hitIndex];
        entry.Bounds = bounds;
        entry.End = hitNodes.Count;
        hitNodes[hitIndex] = entry;
    }

    private static UIRect Union(UIRect a, UIRect b) =>
        UIRect.FromMinMax(System.Numerics.Vector2.Min(a.Min, b.Min), System.Numerics.Vector2.Max(a.Max, b.Max));
}
