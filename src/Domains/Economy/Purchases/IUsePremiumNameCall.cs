namespace Cafe.Domains.Economy.Purchases;

/// <summary>The server's confirmation of a gem spend: exactly one callback runs, on the main thread, with the error code on failure.</summary>
internal interface IUsePremiumNameCall
{
    void Send(int amount, string currency, Action onSuccess, Action<int> onError);
}
