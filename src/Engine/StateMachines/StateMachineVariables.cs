namespace Cafe.Engine.StateMachines;

/// <summary>
/// The variables of one machine instance, by name. A read or write names the type it expects; a
/// variable of another type counts as missing, so a graph's typo shows up as a failed look-up.
/// Object references are read and written with T = object.
/// </summary>
public sealed class StateMachineVariables
{
    private readonly Dictionary<string, StateVariable> _byName = new(StringComparer.Ordinal);

    internal StateMachineVariables(StateMachineGraph graph)
    {
        for (var i = 0; i < graph.Variables.Count; i++)
        {
            var definition = graph.Variables[i];
            VariableKinds.TryParse(definition.Type, out var kind);
            _byName.Add(definition.Name, VariableKinds.Create(definition.Name, kind, definition.Value));
        }
    }

    public int Count => _byName.Count;

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>The kind of the variable named <paramref name="name"/>, or null when there is none.</summary>
    public VariableKind? KindOf(string name) => _byName.TryGetValue(name, out var variable) ? variable.Kind : null;

    /// <summary>The variable itself, for code that reads or writes it often and keeps the reference.</summary>
    public bool TryGetVariable<T>(string name, out StateVariable<T> variable)
    {
        if (_byName.TryGetValue(name, out var found) && found is StateVariable<T> typed)
        {
            variable = typed;
            return true;
        }

        variable = null!;
        return false;
    }

    public bool TryGet<T>(string name, out T value)
    {
        if (TryGetVariable<T>(name, out var variable))
        {
            value = variable.Value;
            return true;
        }

        value = default!;
        return false;
    }

    /// <summary>Sets the variable when it exists with type <typeparamref name="T"/>; false (and nothing changed) otherwise.</summary>
    public bool TrySet<T>(string name, T value)
    {
        if (!TryGetVariable<T>(name, out var variable))
        {
            return false;
        }

        variable.Value = value;
        return true;
    }

    /// <summary>Reads an object variable as <typeparamref name="T"/>; false when it is missing, null or of another type.</summary>
    public bool TryGetObject<T>(string name, out T value)
        where T : class
    {
        if (TryGetVariable<object?>(name, out var variable) && variable.Value is T typed)
        {
            value = typed;
            return true;
        }

        value = null!;
        return false;
    }

    public bool TrySetObject(string name, object? value) => TrySet<object?>(name, value);
}
