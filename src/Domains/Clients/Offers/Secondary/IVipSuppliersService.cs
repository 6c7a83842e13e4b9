namespace Cafe.Domains.Clients.Offers.Secondary;

/// <summary>The suppliers' standing orders as the instant-suppliers offer sees them; the cities domain answers it.</summary>
public interface IVipSuppliersService
{
    bool HasRunningOrders { get; }

    bool HasRunningOrdersWithTime(float minimumSeconds);

    void FinishAllTimers();
}
