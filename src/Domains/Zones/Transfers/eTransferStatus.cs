/*
 * Names the states of a transfer, with explicitly fixed numbers.
 */
namespace Cafe.Domains.Zones.Transfers;

public enum eTransferStatus
{
    PickUpPending = 0,
    InTransit = 1,
    Delivered = 2,
    Canceled = 3,
}
