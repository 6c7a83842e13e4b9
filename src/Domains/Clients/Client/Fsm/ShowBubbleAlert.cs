using Cafe.Engine.Composition;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// A mood bubble over the client, of the type its graph names, shown once above its head; the state finishes at
/// once, and the client gives the bubble back when it is disposed.
/// </summary>
internal sealed class ShowBubbleAlert : ClientFsmBaseState
{
    /// <summary>How far above the client's feet the bubble floats.</summary>
    public const float Height = 3f;

    /// <summary>Set in the graph.</summary>
    public eBubbleAlert alertType { get; set; } = eBubbleAlert.UNKNOWN;

    /// <summary>Injected with the machine's services; none where no bubbles are shown.</summary>
    [Inject(Optional = true)]
    public CreateAlertsUseCases? Alerts { get; set; }

    protected override void OnEnterClient(ClientController client)
    {
        if (Alerts is { } alerts)
        {
            client.ShowRaisedAlert(alerts, alertType, Height);
        }

        Finish();
    }
}
