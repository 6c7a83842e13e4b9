using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Quests;

namespace Cafe.Modules.Quests;

/// <summary>The claim sent as "/Quests/Claim"; the prize data of the reply goes to the caller.</summary>
public sealed class QuestClaimCall(CallFactory calls) : IQuestClaimCall
{
    public void Claim(string questGroupId, string questId, Action<object?> onSuccess, Action<int> onError)
    {
        var call = calls.Create<CallQuestsClaim>() ?? throw new InvalidOperationException("CallQuestsClaim has no creator in the call factory.");
        call.QuestGroup = questGroupId;
        call.QuestId = questId;
        call.Call(c => onSuccess(((CallQuestsClaim)c).questGachaReward), c => onError(c.errorCode));
    }
}
