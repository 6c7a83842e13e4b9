/*
 * One manager's display, matched by id and switched between two looks.
 */
namespace Cafe.Modules.Managers;

public interface IManagerView
{
    string GetId();

    void ShowUnlocked();

    void ShowLocked();
}
