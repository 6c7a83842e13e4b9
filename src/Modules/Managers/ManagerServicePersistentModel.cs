/*
 * Save record of the unlocked manager ids, holding its own copy of the given sequence.
 */
namespace Cafe.Modules.Managers;

public sealed class ManagerServicePersistentModel
{
    public ManagerServicePersistentModel()
    {
    }

    public ManagerServicePersistentModel(IEnumerable<string> unlocked) => unlockedManagers = [.. unlocked];

    public List<string> unlockedManagers = [];
}
