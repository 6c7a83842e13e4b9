namespace Cafe.Engine.Animation;

/// <summary>A transition with its target state and its parameters looked up once.</summary>
internal sealed class ResolvedTransition
{
    public ResolvedTransition(int target, ResolvedCondition[] conditions, bool hasExitTime)
    {
        Target = target;
        Conditions = conditions;
        HasExitTime = hasExitTime;
    }

    public int Target { get; }

    public ResolvedCondition[] Conditions { get; }

    public bool HasExitTime { get; }
}
