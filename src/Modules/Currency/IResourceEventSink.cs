namespace Cafe.Modules.Currency;

/// <summary>Where the currencies' resource events go; the game adapts its analytics provider to it.</summary>
public interface IResourceEventSink
{
    bool SendResourceEvent(ResourceEventKind kind, string itemType, string itemId, int amount, string currencyType);
}
