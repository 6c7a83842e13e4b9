namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>A crossing of the farmer's graph: it does nothing of its own, the transitions decide.</summary>
internal sealed class FarmerProcessSelectorState : FarmerFsmBaseState
{
}
