/*
 * Tells message bus subscribers about one building, whose reference the constructor fixes.
 */
using Cafe.Core.Messaging;

namespace Cafe.Template.Buildings;

public sealed class BuildingFinishedEvent : IMessageBusEvent
{
    public BuildingFinishedEvent(Building building)
    {
        this.building = building;
    }

    public Building building { get; }
}
