using System.Reflection;
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.StateMachines;

namespace Cafe.Server.Framework;

/// <summary>
/// Lets the container fill the injectable units of a graph: every action of every state, and every graph nested in a
/// state, to any depth, including sub-graphs that load later. A unit that is not <see cref="IInjectableUnit"/> is
/// left alone; an injectable one gets its settable services and its <c>OnInject</c> methods called with services
/// from the container, and a service the container lacks fails at once, naming the unit and the member.
/// </summary>
public static class VisualScriptingExtensions
{
    public const string InjectionMethodName = "OnInject";

    /// <summary>Injects the graph the machine runs and, as they load, the graphs nested in it.</summary>
    public static void InjectGraph(this StateMachine? machine, ILifetimeScope container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (machine is null)
        {
            return;
        }

        machine.SubMachineLoaded = child => InjectStateGraph(child, container);
        InjectStateGraph(machine, container);
    }

    /// <summary>A script's graph: the engine runs scripts as state graphs, so it is injected as one, nested graphs included.</summary>
    public static void InjectFlowGraph(this StateMachine? machine, ILifetimeScope container) => InjectGraph(machine, container);

    /// <summary>Every element of the state graph, in the graph's order.</summary>
    public static void InjectStateGraph(this StateMachine machine, ILifetimeScope container)
    {
        ArgumentNullException.ThrowIfNull(machine);
        ArgumentNullException.ThrowIfNull(container);
        for (var state = 0; state < machine.StateCount; state++)
        {
            var actions = machine.GetActions(state);
            for (var a = 0; a < actions.Count; a++)
            {
                Inject(actions[a], container);
            }

            InjectNesterState(machine.GetSubMachine(machine.GetStateName(state)), container);
        }
    }

    /// <summary>A state that nests a graph: the nested graph, when it has been loaded (a later load is injected as it loads).</summary>
    public static void InjectNesterState(this StateMachine? nested, ILifetimeScope container)
    {
        if (nested is not null)
        {
            InjectStateGraph(nested, container);
        }
    }

    public static void Inject(this StateAction element, ILifetimeScope container) => InjectUnit(element, container);

    /// <summary>Fills an injectable unit from the container; other units are left alone.</summary>
    public static void InjectUnit(this object unit, ILifetimeScope container)
    {
        ArgumentNullException.ThrowIfNull(unit);
        ArgumentNullException.ThrowIfNull(container);
        if (unit is not IInjectableUnit)
        {
            return;
        }

        CheckedInjection.Of(container).Inject(container, unit, "the visual-scripting unit " + unit);
        foreach (var method in unit.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.Name != InjectionMethodName)
            {
                continue;
            }

            var parameters = method.GetParameters();
            var arguments = new object[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                arguments[i] = container.ResolveOptional(parameters[i].ParameterType)
                    ?? throw new InvalidOperationException(
                        $"{unit.GetType().Name}.{InjectionMethodName} needs a {parameters[i].ParameterType.Name} ('{parameters[i].Name}'), which the container does not have.");
            }

            method.Invoke(unit, arguments);
        }
    }
}
