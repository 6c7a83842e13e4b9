/*
 * Answers the tracking consent question with two flags from the server settings, without a session
 * or a database. The constructor keeps only the tracking part of the settings, and the handler
 * reads its flags anew for each request.
 */
using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Settings;

namespace Cafe.LocalServer.Commands;

/// <summary>"Config/AdvertisingTrackingRequest": whether the game should ask for tracking consent, from the settings.</summary>
internal sealed class ConfigCommands : ICommandGroup
{
    private readonly AdvertisingTrackingSettings _tracking;

    public ConfigCommands(ServerSettings settings)
    {
        _tracking = settings.AdvertisingTracking;
    }

    public void AddTo(CommandTable table) =>
        table.Add("Config/AdvertisingTrackingRequest", SessionRule.None, AdvertisingTrackingRequest);

    private ServerReply AdvertisingTrackingRequest(CommandContext context) =>
        ServerReply.Ok().With("show_previous", _tracking.ShowPrevious).With("is_enabled", _tracking.IsEnabled);
}
