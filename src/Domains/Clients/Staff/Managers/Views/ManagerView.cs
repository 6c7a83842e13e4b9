/*
 * Shows a manager as unlocked or locked by switching two child objects of its scene object.
 * Without data the id is empty and showing does nothing.
 */
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.Views;

internal sealed class ManagerView(ManagerViewData? data) : IManagerView
{
    public string GetId() => data?.SceneObject.Name ?? string.Empty;

    public void ShowUnlocked() => Show(unlocked: true);

    public void ShowLocked() => Show(unlocked: false);

    private void Show(bool unlocked)
    {
        if (data is null)
        {
            return;
        }

        // Exactly one look is meant to be active, so both are set each time; a look whose child
        // was not found is null and skipped.
        data.UnlockedObject?.SetActive(unlocked);
        data.LockedObject?.SetActive(!unlocked);
    }
}
