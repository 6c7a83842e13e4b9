namespace Cafe.Engine.StateMachines;

/// <summary>A named variable of one machine instance; <see cref="StateVariable{T}"/> holds the value.</summary>
public abstract class StateVariable
{
    protected StateVariable(string name, VariableKind kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }

    public VariableKind Kind { get; }
}
