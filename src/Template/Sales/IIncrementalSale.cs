/*
 * Describes an incremental offer as read-only values over one data record. AssociateWith supplies
 * the record, and Data hands it back whole.
 */
using Cafe.Server.Template;

namespace Cafe.Template.Sales;

public interface IIncrementalSale
{
    IncrementalSaleDynamicModel Data { get; }

    string Id { get; }

    string Prize { get; }

    string Type { get; }

    int Amount { get; }

    int Limit { get; }

    string Resource { get; }

    int BasePrice { get; }

    int Multiplier { get; }

    int TimesPurchased { get; }

    long EndTime { get; }

    void AssociateWith(IncrementalSaleDynamicModel data);
}
