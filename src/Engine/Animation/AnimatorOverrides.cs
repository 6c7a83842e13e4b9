namespace Cafe.Engine.Animation;

/// <summary>What makes a graph an override of another: the graph under it and the clips it plays in place of that graph's.</summary>
public sealed record AnimatorOverrides(AnimatorDefinition Base, IReadOnlyList<AnimatorClipOverride> Clips);
