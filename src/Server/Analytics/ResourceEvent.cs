namespace Cafe.Server.Analytics;

/// <summary>A named resource rose or fell: <see cref="ItemType"/> says where, <see cref="ItemId"/> why.</summary>
public sealed class ResourceEvent : IEvent
{
    public ResourceEvent(EType operationType, string itemType, string itemId, float resourceAmount, string resourceType)
    {
        OperationType = operationType;
        ItemType = itemType;
        ItemId = itemId;
        ResourceAmount = resourceAmount;
        ResourceType = resourceType;
    }

    public EType OperationType { get; }

    public string ItemType { get; }

    public string ItemId { get; }

    public float ResourceAmount { get; }

    public string ResourceType { get; }
}
