namespace Cafe.Server.Store;

/// <summary>The restart manager's switches that a purchase turns off while the store's screen is up.</summary>
public interface IRestartChecks
{
    bool isInactivityCheckDisabled { get; set; }

    bool isMinimizedCheckDisabled { get; set; }
}
