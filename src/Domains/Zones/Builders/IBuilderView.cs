/*
 * Shows a crew's figures together at a list of slot places, and hides or disposes them as one.
 */
namespace Cafe.Domains.Zones.Builders;

public interface IBuilderView
{
    eBuilderType Type { get; }

    void ShowOnSlots(IReadOnlyList<BuildersSlotData> slots);

    void Hide();

    void Dispose();
}
