using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.CafePeople;

/// <summary>What every cafe person's controller needs from the container, in one piece so that the kinds' controllers stay short.</summary>
public sealed class CafePeopleControllerServices
{
    public CafePeopleControllerServices(
        PeopleControllerServices people,
        Func<CafePeopleController, PeopleSlotSubController> slotFactory,
        Func<CafePeopleController, PeopleVisualsSubController> visualsFactory)
    {
        People = people ?? throw new ArgumentNullException(nameof(people));
        this.slotFactory = slotFactory ?? throw new ArgumentNullException(nameof(slotFactory));
        this.visualsFactory = visualsFactory ?? throw new ArgumentNullException(nameof(visualsFactory));
    }

    public PeopleControllerServices People { get; }

    public Func<CafePeopleController, PeopleSlotSubController> slotFactory { get; }

    public Func<CafePeopleController, PeopleVisualsSubController> visualsFactory { get; }
}
