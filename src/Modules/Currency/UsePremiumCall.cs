/*
 * Gets a CallUsePremium from the factory for each spend, sets its amount before sending, and
 * passes only the error code to the failure callback.
 */
using Cafe.Server.Calls;

namespace Cafe.Modules.Currency;

public sealed class UsePremiumCall(CallFactory calls) : IUsePremiumCall
{
    public void Send(int amount, Action onSuccess, Action<int> onError)
    {
        var call = calls.Create<CallUsePremium>() ?? throw new InvalidOperationException("CallUsePremium has no creator in the call factory.");
        call.amount = amount;
        call.Call(_ => onSuccess(), c => onError(c.errorCode));
    }
}
