using Cafe.LocalServer.Protocol;
using Cafe.Rules;
using Microsoft.Extensions.DependencyInjection;

namespace Cafe.LocalServer.Template;

/// <summary>The template's stores, views and command groups, registered beside the server's own.</summary>
internal static class TemplateServices
{
    public static void Register(IServiceCollection services, TemplateCatalog catalog, string contentRoot, long? randomSeed = null)
    {
        services.AddSingleton(catalog);
        services.AddSingleton(RankingCatalog.Load(contentRoot));
        if (randomSeed is { } seed)
        {
            services.AddSingleton<IRandomSource>(new SeededServerRandomSource(seed));
        }
        else
        {
            services.AddSingleton<IRandomSource, ServerRandomSource>();
        }

        services.AddSingleton<BuildingStore>();
        services.AddSingleton<ChestStore>();
        services.AddSingleton<InventoryStore>();
        services.AddSingleton<InboxStore>();
        services.AddSingleton<FriendStore>();
        services.AddSingleton<TemplateViews>();
        services.AddSingleton<TemplateRules>();
        services.AddSingleton<GachaPrizes>();
        services.AddSingleton<ICommandGroup, BuildingCommands>();
        services.AddSingleton<ICommandGroup, ChestCommands>();
        services.AddSingleton<ICommandGroup, SpinCommands>();
        services.AddSingleton<ICommandGroup, ItemCommands>();
        services.AddSingleton<ICommandGroup, RankingCommands>();
        services.AddSingleton<ICommandGroup, CombatLogCommands>();
        services.AddSingleton<ICommandGroup, SaleRefreshCommands>();
        services.AddSingleton<ICommandGroup, InboxCommands>();
        services.AddSingleton<ICommandGroup, FriendCommands>();
        services.AddSingleton<ICommandGroup, CharacterCommands>();
    }
}
