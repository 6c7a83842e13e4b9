using Cafe.Domains.Clients.Client;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>Told of every change of a client's satisfaction and of each threshold it crosses.</summary>
public interface IClientSatisfactionEventsListener
{
    void OnSatisfactionChanged(ClientController client);

    void OnBecomesHappy(ClientController client);

    void OnNoLongerHappy(ClientController client);

    void OnBecomesAngry(ClientController client);

    void OnNoLongerAngry(ClientController client);

    void OnBecomesVeryAngry(ClientController client);
}
