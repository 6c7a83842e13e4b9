/*
 * Answers every question of the footer's event badge with a constant false or 0, so a single
 * stateless instance can serve all callers.
 */
namespace Cafe.UI.Ports;

/// <summary>No event at all: the badge stays hidden.</summary>
public sealed class NoRotatingEventFooterModel : IRotatingEventFooterWidgetUIModel
{
    public static NoRotatingEventFooterModel Instance { get; } = new();

    public bool HasEvent => false;

    public bool IsEventActive => false;

    public bool IsEventReadyToShow => false;

    public bool IsEventFinished => false;

    public float RemainingTime => 0f;

    public bool HasRewardsPendingToClaim => false;
}
