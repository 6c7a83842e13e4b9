/*
 * Pairs a quest group's definition with the player's record and carries the quests that belong to
 * it. Quests starts empty: QuestsGroupsWarehouse fills it from the record's ids, and QuestsSystem
 * empties it on a rebuild and changes it on a claim.
 */
using Cafe.Server.Template;

namespace Cafe.Template.Quests;

/// <summary>A player's quest group over its definition, holding the live quests its record names.</summary>
public class QuestGroup
{
    public QuestGroup(QuestGroupStaticModel template, QuestGroupDynamicModel data)
    {
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Data = data ?? throw new ArgumentNullException(nameof(data));
        // The record's id count only sizes the dictionary; keys compare by exact, case-sensitive
        // text.
        Quests = new Dictionary<string, Quest>(data.quests?.Length ?? 0, StringComparer.Ordinal);
    }

    public QuestGroupStaticModel Template { get; }

    public QuestGroupDynamicModel Data { get; }

    public Dictionary<string, Quest> Quests { get; }

    public string Id => Data.id;

    public long StartTime => Template.start_date;

    public long EndTime => Template.end_date;

    /// <summary>
    /// StartedTime and RefreshTime come from the player's record, unlike StartTime and EndTime,
    /// which come from the definition and decide availability.
    /// </summary>
    public long StartedTime => Data.start_date;

    public long RefreshTime => Data.end_date;

    public bool ActiveOnRegister => Template.active_on_register;

    public int ActiveQuests => Template.active_quests;

    public string ManagerId => Template.manager ?? string.Empty;

    public string ManagerParameter => Template.manager_parameter ?? string.Empty;

    public override string ToString() => Id + "[" + Template.id + "]";

    public sealed class Factory
    {
        public QuestGroup Create(QuestGroupStaticModel template, QuestGroupDynamicModel data) => new(template, data);
    }
}
