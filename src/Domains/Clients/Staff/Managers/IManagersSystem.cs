namespace Cafe.Domains.Clients.Staff.Managers;

public interface IManagersSystem
{
    void InitializeScene();

    string? GetManagerType(string managerId);

    float GetManagerValue(string managerId);
}
