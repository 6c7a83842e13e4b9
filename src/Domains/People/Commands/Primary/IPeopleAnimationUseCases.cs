using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands.Primary;

/// <summary>The animations that other domains' states await; a missing slot or person gives a failed command and a log.</summary>
public interface IPeopleAnimationUseCases
{
    ICommand PlayAnimation(CafePeopleController person, string animationName, bool crossFade);

    /// <summary>Plays the animation the slot's view names.</summary>
    ICommand PlaySlotAnimation(CafePeopleController? person, CafeSlotController? slot);
}
