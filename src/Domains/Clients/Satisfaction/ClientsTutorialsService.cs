using Cafe.Game.Ports.Scripting;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>Without the tutorials bound (a test of the road alone) no tutorial runs.</summary>
internal sealed class ClientsTutorialsService(ITutorialsSystem? tutorials) : IClientsTutorialsService
{
    public bool IsAnyTutorialRunning => tutorials?.IsAnyTutorialRunning ?? false;
}
