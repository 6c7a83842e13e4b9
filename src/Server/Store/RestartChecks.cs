namespace Cafe.Server.Store;

/// <summary>The switches kept as plain state, for a composition that has no restart manager of its own.</summary>
public sealed class RestartChecks : IRestartChecks
{
    public bool isInactivityCheckDisabled { get; set; }

    public bool isMinimizedCheckDisabled { get; set; }
}
