/*
 * Contract for buying store packs, where the caller hears either a bare result or the finished
 * call with the server's answer.
 */
using Cafe.Server.GameData;

namespace Cafe.Server.Store;

public delegate void OnPurchaseEnds(CallInApp call);

public interface IInAppSystem
{
    InAppStaticModel? InApp { get; }

    PURCHASE_RESULT LastPurchaseResult { get; }

    void Purchase(InAppStaticModel pack, string context, OnPurchase onPurchase);

    void Purchase(InAppStaticModel pack, string context, OnPurchaseEnds onPurchaseEnds);

    void Initialize();
}
