namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The order shown over the suppliers' dock: which raw material and how long until it comes.</summary>
internal interface ISupplierProgressViewModel
{
    string Icon { get; }

    float Progress { get; }

    float TimeRemaining { get; }
}
