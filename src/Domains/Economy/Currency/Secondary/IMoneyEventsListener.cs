namespace Cafe.Domains.Economy.Currency.Secondary;

/// <summary>A domain below the screens that reacts to the money balance (the zones refresh their indicators).</summary>
public interface IMoneyEventsListener
{
    void OnMoneyUpdated();
}
