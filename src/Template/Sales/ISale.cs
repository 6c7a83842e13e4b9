/*
 * Describes a timed sale over its data record, with a settable in-app product that is null until
 * one is assigned.
 */
using Cafe.Server.GameData;
using Cafe.Server.Template;

namespace Cafe.Template.Sales;

public interface ISale
{
    SaleDynamicModel Data { get; }

    string Id { get; }

    string InAppId { get; }

    InAppStaticModel? InApp { get; set; }

    long StartTime { get; }

    long EndTime { get; }

    int Price { get; }

    void AssociateWith(SaleDynamicModel data);

    bool IsWarehouseFilled(string resourceId);
}
