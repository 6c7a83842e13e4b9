namespace Cafe.Engine.UI;

/// <summary>
/// Opacity and input switches for a whole subtree: alphas multiply down the tree, and a subtree is interactable
/// (or blocks ray casts) only while every group above it says so, up to a group that ignores its parents.
/// </summary>
public sealed class CanvasGroup : UIComponent
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => LayoutInput.Set(this, ref _alpha, Math.Clamp(value, 0f, 1f));
    }

    public bool Interactable { get; set => LayoutInput.Set(this, ref field, value); } = true;

    public bool BlocksRaycasts { get; set => LayoutInput.Set(this, ref field, value); } = true;

    public bool IgnoreParentGroups { get; set => LayoutInput.Set(this, ref field, value); }

    internal override void AddToFingerprint(ref HashCode hash)
    {
        hash.Add(_alpha);
        hash.Add(Interactable);
        hash.Add(BlocksRaycasts);
        hash.Add(IgnoreParentGroups);
    }

    /// <summary>Whether the node is interactable through every group above it, read now rather than at the last pass.</summary>
    public static bool IsInteractableInHierarchy(RectTransform node)
    {
        ArgumentNullException.ThrowIfNull(node);
        for (var current = node; current is not null; current = current.Parent)
        {
            var group = current.Group;
            if (group is not null && group.Enabled)
            {
                if (!group.Interactable)
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }

    private protected override void Attach(RectTransform rect) => rect.Group = this;

    private protected override void Detach(RectTransform rect)
    {
        if (rect.Group == this)
        {
            rect.Group = null;
        }
    }
}
