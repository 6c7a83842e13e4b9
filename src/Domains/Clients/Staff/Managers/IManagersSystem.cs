/*
 * Gives the managers' scene start and looks up a manager's type or value by id.
 */
namespace Cafe.Domains.Clients.Staff.Managers;

internal interface IManagersSystem
{
    void InitializeScene();

    string? GetManagerType(string managerId);

    float GetManagerValue(string managerId);
}
