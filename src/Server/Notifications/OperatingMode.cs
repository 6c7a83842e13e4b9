/*
 * Flags that combine: 3 is 1 + 2, and 7 is 1 + 2 + 4.
 */
namespace Cafe.Server.Notifications;

[Flags]
public enum OperatingMode
{
    NoQueue = 0,
    Queue = 1,
    ClearOnForegrounding = 2,
    QueueAndClear = 3,
    RescheduleAfterClearing = 4,
    QueueClearAndReschedule = 7,
}
