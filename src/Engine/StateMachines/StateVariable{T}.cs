namespace Cafe.Engine.StateMachines;

/// <summary>A variable's value, typed, so that reading and writing it never boxes.</summary>
public sealed class StateVariable<T> : StateVariable
{
    public StateVariable(string name, VariableKind kind, T value)
        : base(name, kind)
    {
        Value = value;
    }

    public T Value { get; set; }
}
