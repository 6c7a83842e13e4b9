namespace Cafe.Server.Calls;

/// <summary>An optional observer of every call's start and end; none is bound by default.</summary>
public interface IServerCallEventsListener
{
    void OnServerCallStart(CallBase call);

    void OnServerCallFinished(CallBase call, bool succeeded);
}
