using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Template.Installers;

/// <summary>
/// The template's server-backed client systems the sample drives beside the cafe's: inbox, friends, clans, combat
/// log, seasons and statistics. The sales system and the ranking controller are the cafe's own (their installers
/// are the program's); the buildings, chests and inventories have installers of their own. The quests are the
/// cafe's quest system's: the template's would read quests whose definitions the game data does not carry.
/// </summary>
public sealed class DITemplateSampleSystemsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new DIInboxSystemInstaller().Install(builder);
        new DIFriendsInstaller().Install(builder);
        new DiClanSystemInstaller().Install(builder);
        new DiCombatLogInstaller().Install(builder);
        new DISeasonsInstaller().Install(builder);
        new DIStatisticsSystemInstaller().Install(builder);
        builder.RegisterType<Samples.SampleSystemsPanel>().AsSelf().SingleInstance();
    }
}
