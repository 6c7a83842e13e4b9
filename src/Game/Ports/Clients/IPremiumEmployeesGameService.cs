/*
 * Start and stop calls for the premium employees; the offer and the save have ports of their own.
 */
namespace Cafe.Game.Ports.Clients;

/// <summary>The premium employees.</summary>
public interface IPremiumEmployeesGameService
{
    void Initialize();

    void Dispose();
}
