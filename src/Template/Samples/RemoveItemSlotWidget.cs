using Cafe.Engine.Scene;

namespace Cafe.Template.Samples;

/// <summary>Marks the drop target on which a dragged item is removed.</summary>
public sealed class RemoveItemSlotWidget : Component
{
}
