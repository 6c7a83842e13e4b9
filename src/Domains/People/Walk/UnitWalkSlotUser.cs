namespace Cafe.Domains.People.Walk;

/// <summary>Who uses a walk slot: the controller that took it, with its ring and listener, read together by the event pass.</summary>
internal readonly record struct UnitWalkSlotUser(UnitWalkController? Owner, UnitWalkModel? Ring, INavigationEventsListener? Listener);
