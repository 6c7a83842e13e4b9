namespace Cafe.Engine.Animation;

/// <summary>One test of a transition; a transition is taken when all of its tests hold.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, double Threshold = 0);
