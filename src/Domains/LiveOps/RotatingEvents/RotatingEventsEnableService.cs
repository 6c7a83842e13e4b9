/*
 * Opens the events once enough days have passed since the first session: with the default of 3,
 * day 2 is closed and day 3 open.
 */
using Cafe.Core.Globals;
using Cafe.Domains.LiveOps.Sessions;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsEnableService(ISessionsSystem sessions, IGlobalsSystem globals) : IRotatingEventsEnableService
{
    public const string DAYS_TO_UNLOCK = "ROTATING_EVENTS_DAYS_TO_UNLOCK";

    public bool AreEventsEnabled => sessions.GetDaysSinceFirstSession() >= globals.GetInt(DAYS_TO_UNLOCK, 3);
}
