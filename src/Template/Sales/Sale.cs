/*
 * Joins a sale's data record with the in-app product it refers to. The record comes through
 * AssociateWith and the product is set separately, so members that need the product fall back to a
 * neutral value until then.
 */
using Cafe.Server.GameData;
using Cafe.Server.Template;

namespace Cafe.Template.Sales;

/// <summary>A timed sale over its record; its in-app product is set when the sales warehouse resolves it.</summary>
public sealed class Sale : ISale
{
    public SaleDynamicModel Data { get; private set; } = new();

    public string Id => Data.id;

    public string InAppId => Data.in_app ?? string.Empty;

    public InAppStaticModel? InApp { get; set; }

    public long StartTime => Data.start_time;

    public long EndTime => Data.end_time;

    /// <summary>
    /// Reads 0 while no product is set, so 0 does not prove that a sale is free.
    /// </summary>
    public int Price => InApp?.pseudoprice ?? 0;

    public void AssociateWith(SaleDynamicModel data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public bool IsWarehouseFilled(string resourceId) => InApp?.IsWarehouseFilled(resourceId) ?? false;

    public override string ToString() => Id + "[" + InAppId + "]";

    public sealed class Factory
    {
        public ISale Create() => new Sale();
    }
}
