/*
 * Tells storage containers apart by kind, with explicitly fixed numbers.
 */
namespace Cafe.Domains.Zones.Transfers;

public enum eStorageContainerType
{
    Input = 0,
    Output = 1,
    Warehouse = 2,
}
