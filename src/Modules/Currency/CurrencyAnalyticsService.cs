namespace Cafe.Modules.Currency;

public sealed class CurrencyAnalyticsService(IResourceEventSink? provider)
{
    private bool sendAnalytics = true;

    public void SetSendAnalytics(bool flag) => sendAnalytics = flag;

    public bool SendEvent(ResourceEventKind kind, string itemType, string itemId, double amount, string currencyType)
    {
        if (provider is null || !sendAnalytics)
        {
            return false;
        }

        return provider.SendResourceEvent(kind, itemType, itemId, ToEventAmount(amount), currencyType);
    }

    /// <summary>Half to even, clamped to the int range: a huge balance must not turn into a negative figure.</summary>
    public static int ToEventAmount(double amount)
    {
        if (double.IsNaN(amount))
        {
            return 0;
        }

        var rounded = Math.Round(amount, MidpointRounding.ToEven);
        return rounded >= int.MaxValue ? int.MaxValue : rounded <= int.MinValue ? int.MinValue : (int)rounded;
    }
}
