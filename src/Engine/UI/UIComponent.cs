using Cafe.Engine.Scene;

namespace Cafe.Engine.UI;

/// <summary>The base of the toolkit's components: each lives on a node with a rect transform and tells it it is there.</summary>
public abstract class UIComponent : Component
{
    private RectTransform? _rect;

    public RectTransform RectTransform => _rect ??= RectTransform.Require(SceneObject);

    protected internal override void Awake()
    {
        base.Awake();
        Attach(RectTransform);
    }

    protected internal override void OnDestroy()
    {
        Detach(RectTransform);
        base.OnDestroy();
    }

    /// <summary>Adds to the layout's fingerprint every setting of this component that the layout pass reads.</summary>
    internal virtual void AddToFingerprint(ref HashCode hash)
    {
    }

    private protected virtual void Attach(RectTransform rect)
    {
    }

    private protected virtual void Detach(RectTransform rect)
    {
    }
}
