namespace Cafe.LocalServer.Commands;

/// <summary>What the server knows of a player that quest goals can measure: resource amounts and chapter levels.</summary>
internal sealed class PlayerMeasures
{
    private readonly IReadOnlyDictionary<string, int> _resources;
    private readonly IReadOnlyDictionary<string, int> _progress;

    public PlayerMeasures(IReadOnlyDictionary<string, int> resources, IReadOnlyDictionary<string, int> progress)
    {
        _resources = resources;
        _progress = progress;
    }

    /// <summary>The goal's measure; 0 for what the player lacks and for goals the server cannot measure.</summary>
    public int Of(QuestGoal goal) => goal.Check switch
    {
        QuestGoal.CheckResourceAmount => _resources.GetValueOrDefault(goal.Parameter),
        QuestGoal.CheckProgressAmount => _progress.GetValueOrDefault(goal.Parameter),
        _ => 0,
    };
}
