namespace Cafe.Engine.UI.Events;

/// <summary>A filter's answer for one object: whether the event may reach it, and whether a tap on it is the one that was expected.</summary>
public readonly record struct PointerFilterVerdict(bool Allowed, bool CountsAsExpected)
{
    public static readonly PointerFilterVerdict Open = new(true, true);
    public static readonly PointerFilterVerdict Blocked = new(false, false);
}
