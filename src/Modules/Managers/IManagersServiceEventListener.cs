/*
 * Callbacks for a hire and a firing, without naming the manager.
 */
namespace Cafe.Modules.Managers;

public interface IManagersServiceEventListener
{
    void OnManagerHired();

    void OnManagerFired();
}
