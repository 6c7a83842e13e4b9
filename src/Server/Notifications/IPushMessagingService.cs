namespace Cafe.Server.Notifications;

/// <summary>The platform's push messaging: a device token and incoming messages. Its callbacks may come on any thread.</summary>
public interface IPushMessagingService
{
    void AddHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived);

    void RemoveHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived);

    /// <summary>Checks that the service can run; completes on a worker thread.</summary>
    System.Threading.Tasks.Task<bool> CheckDependenciesAsync();
}
