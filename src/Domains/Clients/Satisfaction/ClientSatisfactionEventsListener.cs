using Cafe.Domains.Clients.Client;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>The listener the cafe binds: the client's own reactions are enough, nobody else follows the changes.</summary>
internal sealed class ClientSatisfactionEventsListener : IClientSatisfactionEventsListener
{
    public void OnSatisfactionChanged(ClientController client)
    {
    }

    public void OnBecomesHappy(ClientController client)
    {
    }

    public void OnNoLongerHappy(ClientController client)
    {
    }

    public void OnBecomesAngry(ClientController client)
    {
    }

    public void OnNoLongerAngry(ClientController client)
    {
    }

    public void OnBecomesVeryAngry(ClientController client)
    {
    }
}
