/*
 * Bundles the engine, settings, bus, clock, redactor and log that calls reach through their
 * Services property, which spares the concrete calls from taking them in their constructors. A
 * creator passes the bundle to Inject, which stores it before OnInjected runs, so a call can
 * already read it there.
 */
using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.GameData;
using Cafe.Server.Networking;
using Cafe.Server.Time;

namespace Cafe.Server.Calls;

/// <summary>What every call needs of the system; given to a call by its creator right after it is made.</summary>
public sealed class CallServices
{
    public CallServices(
        IWebCallEngine engine,
        GameSettings gameSettings,
        IAnalyticsProvider analytics,
        IMessageBusGlobalSubscriber bus,
        ServerTimeController serverTime,
        KernelSettings kernelSettings,
        CoreServerSettings serverSettings,
        SecretRedactor redactor,
        ILog log,
        IServerCallEventsListener? listener = null)
    {
        Engine = engine;
        GameSettings = gameSettings;
        Analytics = analytics;
        Bus = bus;
        ServerTime = serverTime;
        KernelSettings = kernelSettings;
        ServerSettings = serverSettings;
        Redactor = redactor;
        Log = log;
        // Stays null when no listener is supplied; CallBase then skips its start and finish
        // notices.
        Listener = listener;
    }

    public IWebCallEngine Engine { get; }

    public GameSettings GameSettings { get; }

    public IAnalyticsProvider Analytics { get; }

    public IMessageBusGlobalSubscriber Bus { get; }

    public ServerTimeController ServerTime { get; }

    public KernelSettings KernelSettings { get; }

    /// <summary>
    /// Calls read the session from here, either when they are injected or, for CallSessionBinded,
    /// when they are sent.
    /// </summary>
    public CoreServerSettings ServerSettings { get; }

    public SecretRedactor Redactor { get; }

    public ILog Log { get; }

    public IServerCallEventsListener? Listener { get; }
}
