using Cafe.LocalServer.GameData;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// A quest as the quests file defines it. A quest resolved at the server is completed when the server's
/// own data meet every goal; any other quest is measured on the device, which claims it when done.
/// </summary>
internal sealed record QuestDefinition(string Id, bool ResolvedAtServer, IReadOnlyList<QuestGoal> Goals, IReadOnlyList<ResourceAmount> Rewards);
