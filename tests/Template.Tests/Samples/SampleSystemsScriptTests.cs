using Autofac;
using Cafe.Template.Installers;
using Cafe.Template.Samples;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Samples;

/// <summary>
/// A scripted player of the sample's systems screen in the headless host over the real local server: each button
/// is pressed as a player would, the line says what happened, and the server's own tables say what it now holds.
/// </summary>
public class SampleSystemsScriptTests
{
    private static Task<(TemplateGame Game, TemplateSampleScreen Screen)> OpenAsync() =>
        SampleScreenRig.OpenAsync(
            builder =>
            {
                new Cafe.Server.Installers.DIInAppInstaller().Install(builder);
                new DISalesSystemInstaller().Install(builder);
                new DIRankingInstaller().Install(builder);
                new DITemplateSampleSystemsInstaller().Install(builder);
#if DEBUG
                builder.RegisterType<Cafe.Template.Editor.SystemsGameEditorMenu>().AsSelf().SingleInstance();
#endif
            },
            // The program's boot starts the store stand-in and the sales system before the player can press anything.
            async game =>
            {
                await game.Resolve<Cafe.Server.Store.INativeInAppSystem>().Initialize();
                game.Resolve<Cafe.Template.Sales.SalesSystem>().Initialize();
            });

    private static string Press(TemplateGame game, TemplateSampleScreen screen, string name)
    {
        SampleScreenRig.Press(screen, name);
        game.Settle(name + " is answered");
        return screen.Systems!.ResultLabel.Text;
    }

    private static long Count(TemplateGame game, string table) =>
        ServerCopy.Scalar(game.Server.DatabasePath, "SELECT count(*) FROM " + table);

    [Fact]
    public async Task Every_system_of_the_screen_goes_through_the_server_and_says_its_outcome()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var database = game.Server.DatabasePath;
        long gems;
        Press(game, screen, SampleSystemsPanel.OpenerName);
        Assert.True(screen.Systems!.IsOpen);

        Assert.Equal("SUCCESS, messages: 2", Press(game, screen, "InboxRefresh"));
        var coins = ServerCopy.Resource(database, "coins");
        Assert.Equal("SUCCESS, claimed welcome", Press(game, screen, "InboxClaim"));
        Assert.Equal(coins + 50, ServerCopy.Resource(database, "coins"));
        Assert.Equal(1, Count(game, "template_inbox"));
        Assert.Equal("ERROR: NO MESSAGE", Press(game, screen, "InboxClaim"));
        Assert.Equal(coins + 50, ServerCopy.Resource(database, "coins"));
        Assert.Equal("SUCCESS, deleted town_news", Press(game, screen, "InboxDelete"));
        Assert.Equal(0, Count(game, "template_inbox"));
        Assert.Equal("ERROR: NO MESSAGE", Press(game, screen, "InboxDelete"));

        Assert.StartsWith("SUCCESS, clan: ", Press(game, screen, "ClanCreate"), StringComparison.Ordinal);
        Assert.Equal(1, Count(game, "template_clan_members"));
        Assert.Equal("ERROR: " + (int)Cafe.Template.Clans.EClanOperationError.AlreadyInClan, Press(game, screen, "ClanCreate"));
        Assert.Equal(1, Count(game, "template_clans"));
        Assert.Equal("SUCCESS", Press(game, screen, "ClanLeave"));
        Assert.Equal(0, Count(game, "template_clan_members"));
        Assert.Equal("ERROR: " + (int)Cafe.Template.Clans.EClanOperationError.NotInClan, Press(game, screen, "ClanLeave"));

        Assert.Equal("SUCCESS, combat log refreshed", Press(game, screen, "CombatLog"));
        Assert.Equal("SUCCESS, position 1", Press(game, screen, "Rankings"));
        Assert.Equal("SUCCESS, friends refreshed", Press(game, screen, "FriendsRefresh"));
        var refused = Press(game, screen, "FriendInvite");
        Assert.StartsWith("ERROR: ", refused, StringComparison.Ordinal);
        Assert.NotEqual("ERROR: 0", refused);
        Assert.Equal(0, Count(game, "template_friends"));

        Assert.Equal("SUCCESS, sales: 1", Press(game, screen, "SalesRefresh"));
        gems = ServerCopy.Resource(database, "gems");
        Assert.Equal("SUCCESS, bought starter_sale", Press(game, screen, "SaleBuy"));
        Assert.Equal(1, Count(game, "sale_purchases"));
        Assert.True(ServerCopy.Resource(database, "gems") > gems);
        Assert.Equal("ERROR: NO SALE", Press(game, screen, "SaleBuy"));
        Assert.Equal(1, Count(game, "sale_purchases"));

        // The incremental sale costs 10, 20 and 40 coins for 2 gems each, three times at most; then it is gone.
        gems = ServerCopy.Resource(database, "gems");
        coins = ServerCopy.Resource(database, "coins");
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("SUCCESS, bought gems_for_coins", Press(game, screen, "IncrementalBuy"));
            Assert.Equal(i + 1, ServerCopy.Scalar(database, "SELECT times FROM template_incremental_purchases"));
        }

        Assert.Equal((coins - 70, gems + 6), (ServerCopy.Resource(database, "coins"), ServerCopy.Resource(database, "gems")));
        Assert.Equal("ERROR: NO INCREMENTAL SALE", Press(game, screen, "IncrementalBuy"));
        Assert.Equal(3, ServerCopy.Scalar(database, "SELECT times FROM template_incremental_purchases"));

        // The server hands out the cafe's quests too, whose definitions and groups the template's game data does not hold; those
        // lines come from the login, before any button. Nothing the screen did logged an error.
        Assert.DoesNotContain(
            game.Link.Log.Lines,
            line => line.Level == Cafe.Engine.Logging.LogLevel.Error && !line.Message.StartsWith("Missing static of type Quest", StringComparison.Ordinal));
    }
}
