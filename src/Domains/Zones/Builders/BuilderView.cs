using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Builders;

/// <summary>A crew of builder figures of one colour; the figures are the object's direct children unless listed.</summary>
public sealed class BuilderView : Component, IBuilderView
{
    public eBuilderType type { get; set; }

    public List<SceneObject> workers { get; } = [];

    public eBuilderType Type => type;

    public void ShowOnSlots(IReadOnlyList<BuildersSlotData> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        CollectWorkers();
        var count = Math.Min(slots.Count, workers.Count);
        for (var i = 0; i < count; i++)
        {
            var figure = workers[i];
            var slot = slots[i];
            figure.Transform.Position = slot.Position;
            figure.Transform.Rotation = slot.Rotation;
            figure.SetActive(true);
            var animator = figure.GetComponentInChildren<Animator>(includeInactive: true);
            if (animator != null && animator.HasState(slot.AnimationName))
            {
                animator.Play(slot.AnimationName);
            }
        }
    }

    public void Hide()
    {
        CollectWorkers();
        for (var i = 0; i < workers.Count; i++)
        {
            workers[i].SetActive(false);
        }
    }

    public void Dispose() => workers.Clear();

    protected override void Awake() => CollectWorkers();

    private void CollectWorkers()
    {
        if (workers.Count > 0 || SceneObject == null)
        {
            return;
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            workers.Add(SceneObject.GetChild(i));
        }
    }
}
