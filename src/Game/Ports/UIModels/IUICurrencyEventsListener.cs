namespace Cafe.Game.Ports.UIModels;

/// <summary>What the screens hear of the balances.</summary>
public interface IUICurrencyEventsListener
{
    void OnMoneyUpdated();

    void OnGemsSpent();
}
