/*
 * Hands message bus subscribers one building, set in the constructor and not replaceable
 * afterwards.
 */
using Cafe.Core.Messaging;

namespace Cafe.Template.Buildings;

public sealed class BuildingCreatedEvent : IMessageBusEvent
{
    public BuildingCreatedEvent(Building building)
    {
        this.building = building;
    }

    public Building building { get; }
}
