/*
 * Makes the commands that play an animator state on a person, named by the caller or by a slot's
 * view. Nothing plays until the returned command's routine is run. A missing slot or person is
 * logged and answered with an already failed command, so the caller can await the answer without a
 * null check.
 */
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Game.Commands;
using Cafe.Game.Utilities;

namespace Cafe.Domains.People.Commands;

/// <summary>The animation commands that the workers' states await.</summary>
internal sealed class PeopleAnimationUseCases : IPeopleAnimationUseCases
{
    public const string SlotIsNullMessage = "Slot is null";

    private readonly ILog _log;

    public PeopleAnimationUseCases(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public ICommand PlayAnimation(CafePeopleController person, string animationName, bool crossFade) =>
        new PlayAnimationCommand(person, animationName, crossFade);

    public ICommand PlaySlotAnimation(CafePeopleController? person, CafeSlotController? slot)
    {
        // Checked before the person, so when both are null only the slot is reported.
        if (slot == null)
        {
            _log.Error(string.Empty, SlotIsNullMessage);
            return new NullCommand(eCommandResult.Failure, SlotIsNullMessage);
        }

        if (person == null)
        {
            // Names the slot by its view's path in the scene, or by its id when it has no view.
            var message = "Person NULL for animating in slot " + (slot.View?.Transform.GetPath() ?? slot.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            _log.Error(string.Empty, message);
            return new NullCommand(eCommandResult.Failure, message);
        }

        return new PlayAnimationCommand(person, slot.View?.animationName ?? string.Empty, crossFade: false);
    }
}
