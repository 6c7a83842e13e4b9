namespace Cafe.LocalServer.Commands;

/// <summary>A group of quests as the quests file defines it; its quests in display order.</summary>
internal sealed record QuestGroupDefinition(string Id, IReadOnlyList<QuestDefinition> Quests);
