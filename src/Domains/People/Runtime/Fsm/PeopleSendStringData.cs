/*
 * Writes one named string into the person's own state machine, not the machine running this
 * action, then finishes.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Sets a string variable of the person's state machine.</summary>
internal sealed class PeopleSendStringData : PeopleActionBase
{
    public StateValue<string> variableName { get; set; } = new(string.Empty);

    public StateValue<string> variableValue { get; set; } = new(string.Empty);

    protected override void OnEnterInternal()
    {
        // A null value is stored as an empty string; a person without a machine is passed over.
        Person!.Fsm?.SetString(variableName.Value, variableValue.Value ?? string.Empty);
        Finish();
    }
}
