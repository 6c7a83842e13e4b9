using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Quests;

/// <summary>The quest groups; a group's references are the live quests its record names, and it stays pending until all are there.</summary>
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

        var all = true;
        foreach (var id in ids)
        {
            if (_quests.Find(id) is { } quest)
            {
                model.Quests[quest.Id] = quest;
            }
            else
            {
                all = false;
            }
        }

        return all;
    }
}
