/*
 * Sends one gem spend by asking the call factory for a call on each Send, and reduces its outcome
 * to a plain success or an error code.
 */
using Cafe.Server.Calls;

namespace Cafe.Domains.Economy.Purchases;

internal sealed class UsePremiumNameCall(CallFactory calls) : IUsePremiumNameCall
{
    public void Send(int amount, string currency, Action onSuccess, Action<int> onError)
    {
        var call = calls.Create<CallUsePremiumName>() ?? throw new InvalidOperationException("CallUsePremiumName has no creator in the call factory.");
        call.amount = amount;
        call.currency = currency;
        call.Call(_ => onSuccess(), c => onError(c.errorCode));
    }
}
