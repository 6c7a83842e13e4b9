namespace Cafe.Domains.Zones.Builders;

internal interface IBuilderView
{
    eBuilderType Type { get; }

    void ShowOnSlots(IReadOnlyList<BuildersSlotData> slots);

    void Hide();

    void Dispose();
}
