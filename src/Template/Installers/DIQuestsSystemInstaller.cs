using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Template.Quests;

namespace Cafe.Template.Installers;

/// <summary>The quests system, created with the container so that it hears the first successful call; its calls are bound by the server link's catalogue.</summary>
public sealed class DIQuestsSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Quest.Factory>().AsSelf().SingleInstance();
        builder.RegisterType<QuestGroup.Factory>().AsSelf().SingleInstance();
        builder.RegisterType<QuestsWarehouse>().AsSelf().As<IWarehouse<Quest>>().SingleInstance();
        builder.RegisterType<QuestsGroupsWarehouse>().AsSelf().As<IWarehouse<QuestGroup>>().SingleInstance();
        builder.RegisterType<QuestsSystem>().AsSelf().SingleInstance().OnActivated(e => e.Instance.Initialize()).AutoActivate();
    }
}
