/*
 * Contract for keeping the unlocked managers: hiring, firing, load and save, and bonus totals by
 * type. The "Unlocked" queries cover hired managers, while the "Max" queries cover the defined
 * ones.
 */
namespace Cafe.Modules.Managers;

public interface IManagerService
{
    void Initialize();

    void InitializeScene(IManagersView views);

    void Dispose();

    void Load(ManagerServicePersistentModel record);

    ManagerServicePersistentModel Save();

    void HireManager(string id);

    void FireManager(string id);

    float GetUnlockedManagerBonusByType(string type);

    int GetManagerMaxCountByType(string type);

    int GetUnlockedManagerCountByType(string type);

    float GetManagerMaxBonusByType(string type);

    bool HasManager(string id);
}
