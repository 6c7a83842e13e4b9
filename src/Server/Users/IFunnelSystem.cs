/*
 * Lets callers test for a funnel first, since FunnelSystem answers an empty FunnelId without one.
 */
namespace Cafe.Server.Users;

public interface IFunnelSystem
{
    bool HasFunnel { get; }

    string FunnelId { get; }
}
