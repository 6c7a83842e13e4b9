/*
 * Kinds of alert a bubble can show; UNKNOWN is zero, so it is the default value.
 */
namespace Cafe.Modules.Bubbles;

#pragma warning disable IDE1006 // the value names are the content templates' names
public enum eBubbleAlert
#pragma warning restore IDE1006
{
    UNKNOWN = 0,
    ANGRY = 1,
    VERY_ANGRY = 2,
    HAPPY = 3,
}
