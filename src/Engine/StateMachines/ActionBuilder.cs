/*
 * Turns one action entry of a graph into a live action object in three steps: the registry creates
 * it by type name, the JSON serializer fills its fields, and reflection finds the variable
 * bindings among those fields and binds them to the given variables. Unknown types, JSON errors
 * and failed bindings surface as a StateMachineGraphException that names the state and action
 * index. The builder keeps only the registry and serializer, so each call yields a separate
 * action.
 */
using System.Reflection;
using Cafe.Engine.Templates;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.StateMachines;

/// <summary>Makes the action objects of one machine instance: creates each by type name, fills its fields from the graph, binds its variables.</summary>
internal sealed class ActionBuilder
{
    private readonly StateActionRegistry _registry;
    private readonly JsonSerializer _serializer;

    public ActionBuilder(StateActionRegistry registry)
    {
        _registry = registry;
        // A graph key that matches no member of the action raises an error here, so a misspelled
        // field name is reported and not silently dropped.
        _serializer = JsonSerializer.Create(new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ContractResolver = new ActionFieldsResolver(),
            Converters = { new Vector3ArrayConverter() },
        });
    }

    public StateActionRegistry Registry => _registry;

    public StateAction Build(StateMachineGraph graph, StateDefinition state, int index, StateMachineVariables variables)
    {
        var definition = state.Actions[index];
        var where = $"state '{state.Name}', action {index} ('{definition.Type}')";
        if (!_registry.Contains(definition.Type))
        {
            throw new StateMachineGraphException(graph.Path, $"{where}: no state action type is registered as '{definition.Type}'");
        }

        var action = _registry.Create(definition.Type);
        try
        {
            var fields = new JObject();
            // The definition is read again for every machine instance, so the temporary object
            // gets copies and the definition's own tokens stay untouched.
            foreach (var pair in definition.Fields)
            {
                fields.Add(pair.Key, pair.Value.DeepClone());
            }

            using var reader = fields.CreateReader();
            _serializer.Populate(reader, action);
        }
        catch (JsonException exception)
        {
            throw new StateMachineGraphException(graph.Path, $"{where}: {exception.Message}", exception);
        }

        // Binding has to follow the filling, because it inspects the binding objects that the
        // fields hold by then.
        Bind(graph, where, action, variables);
        action.StateName = state.Name;
        return action;
    }

    private static void Bind(StateMachineGraph graph, string where, StateAction action, StateMachineVariables variables)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Reflection does not return a base class's private fields, so each level is visited on
        // its own, stopping before StateAction. DeclaredOnly keeps inherited fields from being
        // visited twice.
        for (var type = action.GetType(); type != null && type != typeof(StateAction); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Members | BindingFlags.DeclaredOnly))
            {
                if (typeof(IVariableBinding).IsAssignableFrom(field.FieldType) && field.GetValue(action) is IVariableBinding binding)
                {
                    Bind(graph, where, field.Name, binding, variables);
                }
            }
        }
    }

    private static void Bind(StateMachineGraph graph, string where, string member, IVariableBinding binding, StateMachineVariables variables)
    {
        if (binding.Bind(variables))
        {
            return;
        }

        var kind = VariableKinds.Of(binding.ValueType);
        var expected = kind == null ? binding.ValueType.Name : kind.Value.ToString().ToLowerInvariant();
        var actual = variables.KindOf(binding.VariableName!);
        var found = actual == null ? "there is no such variable" : $"it is a {actual.Value.ToString().ToLowerInvariant()} variable";
        // An auto-property's backing field is named like '<Speed>k__BackingField'; the trim and
        // split reduce it to 'Speed', while a plain field name passes unchanged.
        throw new StateMachineGraphException(
            graph.Path,
            $"{where}, field '{member.TrimStart('<').Split('>')[0]}': expects the {expected} variable '{binding.VariableName}', but {found}");
    }
}
