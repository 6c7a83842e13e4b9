namespace Cafe.Modules.Bubbles;

/// <summary>The moods a bubble shows; a value's name is the name of its content template.</summary>
public enum eBubbleAlert
{
    UNKNOWN = 0,
    ANGRY = 1,
    VERY_ANGRY = 2,
    HAPPY = 3,
}
