using System.Collections;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.Zones.Views;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>
/// Walks a person to a slot (to its remote point first when the slot has one) and waits for the arrival; with
/// teleport the person ends on the slot itself, facing the slot's way. The slot is read as it stands when the walk starts.
/// </summary>
internal sealed class SlotMovementCommand : ICommand
{
    private readonly PeopleController _person;
    private readonly CafeSlotView _slotView;
    private readonly bool _teleportOnArrival;
    private MovementCommand? _walk;

    public SlotMovementCommand(PeopleController person, CafeSlotView slotView, bool teleportOnArrival)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _slotView = slotView ?? throw new ArgumentNullException(nameof(slotView));
        _teleportOnArrival = teleportOnArrival;
    }

    public eCommandResult Result => _walk?.Result ?? eCommandResult.Undefined;

    public string ErrorMessage => _walk?.ErrorMessage ?? string.Empty;

    public IEnumerator Execute()
    {
        var remote = _slotView.isRemote ? _slotView.remotePoint : null;
        var target = remote?.Transform.Position ?? _slotView.Position;
        _walk = new MovementCommand(_person, target, _slotView.Position, _slotView.Rotation, _teleportOnArrival);
        return _walk.Execute();
    }

    public void ForceDispose() => _walk?.ForceDispose();
}
