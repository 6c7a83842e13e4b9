using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Quests;

/// <summary>The quest groups; a group's references are the live quests its record names.</summary>
public sealed class QuestsGroupsWarehouse : DataWarehouse<QuestGroup>
{
    private readonly IWarehouse<Quest> _quests;

    public QuestsGroupsWarehouse(IWarehouse<Quest> quests, ILog log)
        : base(log)
    {
        _quests = quests;
    }

    protected override bool ResolveReferences(QuestGroup model)
    {
        if (model.Data.quests is not { } ids)
        {
            return true;
        }

        foreach (var id in ids)
        {
            if (_quests.Find(id) is { } quest)
            {
                model.Quests[id] = quest;
            }
        }

        return true;
    }
}
