namespace Cafe.Engine.Animation;

/// <summary>A named parameter of an animator and the value it has at the start and after a reset.</summary>
/// <param name="DefaultValue">For a bool non-zero is true; for an int the whole number; a trigger starts unset.</param>
public sealed record AnimatorParameterDefinition(string Name, AnimatorParameterType Type, double DefaultValue = 0);
