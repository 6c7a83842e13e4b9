/*
 * Answers the sales refresh from a read work, so nothing is committed. PlayerViews supplies the
 * profile, the dynamic data and the list of open sales.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;

namespace Cafe.LocalServer.Template;

/// <summary>"Sales/Refresh": the player's profile and dynamic data with the sales open to them, and whether there are none.</summary>
internal sealed class SaleRefreshCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly PlayerViews _views;

    public SaleRefreshCommands(ServerDatabase database, PlayerViews views)
    {
        _database = database;
        _views = views;
    }

    public void AddTo(CommandTable table) => table.Add("Sales/Refresh", SessionRule.Required, Refresh);

    private ServerReply Refresh(CommandContext context)
    {
        using var work = _database.BeginRead();
        // The views are asked through one work and with the request's own time, so noSales and
        // dynamicData judge the sales at the same moment.
        return ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow))
            .With("noSales", _views.OpenSales(work, context.IdUser, context.UnixNow).Count == 0);
    }
}
