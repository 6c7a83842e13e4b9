namespace Cafe.Game.Ports.UIModels;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullUICurrencyEventsListener : IUICurrencyEventsListener
{
    public void OnMoneyUpdated()
    {
    }

    public void OnGemsSpent()
    {
    }
}
