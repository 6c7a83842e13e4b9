namespace Cafe.Domains.Clients.Offers;

public interface IVipsDataProvider
{
    bool CanBeNotified { get; }
}
