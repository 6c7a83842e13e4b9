namespace Cafe.Engine.Animation;

/// <summary>A condition with its parameter looked up once, so that ticks test by index.</summary>
internal readonly record struct ResolvedCondition(int Parameter, AnimatorConditionMode Mode, double Threshold, bool IsTrigger);
