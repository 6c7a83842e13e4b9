using Cafe.UI.Models.Shop;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>
/// What the event pass offer needs of the shop: the pack as the shop shows it, whether its contents are all owned, and
/// the one call that buys it (through the store, answering with one of its outcomes).
/// </summary>
public sealed record EventPassServices(
    Func<string, IInAppUIModel?> InApp,
    Func<string, bool> OwnsAllContent,
    Action<string, Action?, Action?, Action?> Buy);
