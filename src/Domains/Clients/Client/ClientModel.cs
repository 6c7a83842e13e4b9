namespace Cafe.Domains.Clients.Client;

/// <summary>Where a client is on its road, and how long it has waited at its table.</summary>
public sealed class ClientModel
{
    public eClientState State { get; set; } = eClientState.IDLE;

    /// <summary>Seconds spent in <see cref="eClientState.WAITING_PRODUCTS"/>; the longest-waiting client is served first.</summary>
    public float TimeWaiting { get; set; }
}
