namespace Cafe.Engine.StateMachines;

/// <summary>An action field that may stand for a variable; the machine connects it once, when it creates the action.</summary>
internal interface IVariableBinding
{
    /// <summary>The variable named in the graph, or null for a value written in place.</summary>
    string? VariableName { get; }

    Type ValueType { get; }

    /// <summary>Connects to the variable; false when the machine has no variable of that name and type.</summary>
    bool Bind(StateMachineVariables variables);
}
