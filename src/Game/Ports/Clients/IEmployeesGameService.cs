/*
 * Start and stop calls for the employees, with no per-frame tick; their records go through
 * IEmployeesPersistenceService.
 */
namespace Cafe.Game.Ports.Clients;

/// <summary>The employees.</summary>
public interface IEmployeesGameService
{
    void Initialize();

    void Dispose();
}
