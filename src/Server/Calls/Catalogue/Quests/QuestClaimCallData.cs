using Cafe.Server.Template;

namespace Cafe.Server.Calls.Catalogue.Quests;

public sealed class QuestClaimCallData
{
    public List<GachaPrizesModel> gacha = new();
}
