namespace Cafe.Server.Users;

/// <summary>The premium cost of an amount of a resource, as the shared rules' conversion gives it (the template's building system).</summary>
public interface IPremiumPriceProvider
{
    int GetPremiumForResource(string resourceName, int amount);
}
