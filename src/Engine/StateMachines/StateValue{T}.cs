using Newtonsoft.Json;

namespace Cafe.Engine.StateMachines;

/// <summary>
/// An action's input or output that the graph either writes in place (<c>"seconds": 2</c>) or binds to a
/// machine variable (<c>"seconds": { "variable": "WaitTime" }</c>). Reading gives the variable's current
/// value; writing sets the variable, so an action can hand a result to the rest of the graph.
/// </summary>
[JsonConverter(typeof(StateValueConverter))]
public sealed class StateValue<T> : IVariableBinding
{
    private T _value;
    private StateVariable<T>? _variable;

    public StateValue(T value)
    {
        _value = value;
    }

    private StateValue(string variableName)
    {
        _value = default!;
        VariableName = variableName;
    }

    public string? VariableName { get; }

    public bool IsBound => VariableName != null;

    public T Value
    {
        get => _variable != null ? _variable.Value : _value;
        set
        {
            if (_variable != null)
            {
                _variable.Value = value;
            }
            else
            {
                _value = value;
            }
        }
    }

    Type IVariableBinding.ValueType => typeof(T);

    public static StateValue<T> Bound(string variableName)
    {
        ArgumentException.ThrowIfNullOrEmpty(variableName);
        return new StateValue<T>(variableName);
    }

    public static implicit operator StateValue<T>(T value) => new(value);

    bool IVariableBinding.Bind(StateMachineVariables variables)
    {
        if (VariableName == null)
        {
            return true;
        }

        if (!variables.TryGetVariable<T>(VariableName, out var variable))
        {
            return false;
        }

        _variable = variable;
        return true;
    }

    public override string ToString() => VariableName != null ? $"{{{VariableName}}}" : _value?.ToString() ?? "null";
}
