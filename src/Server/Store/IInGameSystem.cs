/*
 * Contract for exchanging in-game resources, ending in either a bare result or the finished server
 * call.
 */
using Cafe.Server.GameData;

namespace Cafe.Server.Store;

public delegate void OnInGamePurchaseEnds(CallInGame call);

public interface IInGameSystem
{
    InGameStaticModel? InGame { get; }

    PURCHASE_RESULT LastPurchaseResult { get; }

    void Purchase(InGameStaticModel definition, string context, OnPurchase onPurchase);

    void Initialize();
}
