namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>A crossing of the farmer's graph: it does nothing of its own, the transitions decide.</summary>
public sealed class FarmerProcessSelectorState : FarmerFsmBaseState
{
}
