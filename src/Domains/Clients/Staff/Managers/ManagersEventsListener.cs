using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers;

/// <summary>The cafe does nothing of its own on a hire or a fire: the module already shows the view and saves.</summary>
internal sealed class ManagersEventsListener : IManagersServiceEventListener
{
    public void OnManagerHired()
    {
    }

    public void OnManagerFired()
    {
    }
}
