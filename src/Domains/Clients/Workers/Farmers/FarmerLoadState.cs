namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>The road of a placed or loaded farmer into its graph: it finishes at once.</summary>
internal sealed class FarmerLoadState : FarmerFsmBaseState
{
    protected override void OnEnter() => Finish();
}
