using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;

namespace Cafe.Server.Installers;

/// <summary>
/// One static and one dynamic game-data model for the whole game, under their interfaces. A game with models of its
/// own passes their types; every holder of the interfaces (the login call among them) then shares those instances.
/// </summary>
public sealed class DIGameDataInstaller : IInstaller
{
    private readonly Type _staticModel;
    private readonly Type _dynamicModel;

    public DIGameDataInstaller(Type? staticModel = null, Type? dynamicModel = null)
    {
        _staticModel = staticModel ?? typeof(TemplateStaticModel);
        _dynamicModel = dynamicModel ?? typeof(TemplateDynamicModel);
        if (!typeof(IGameStaticModel).IsAssignableFrom(_staticModel) || !typeof(IGameDynamicModel).IsAssignableFrom(_dynamicModel))
        {
            throw new ArgumentException("The game-data models must implement IGameStaticModel and IGameDynamicModel.");
        }
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StaticModelServices>().AsSelf().SingleInstance();
        builder.RegisterType(_staticModel).AsSelf().As<IGameStaticModel>().As<Cafe.Core.Boot.IKernelGameData>().SingleInstance().AutoActivate();
        builder.RegisterType<GameDataBundleCatalog>().As<Cafe.Core.Assets.IBundleCatalog>().SingleInstance();
        builder.RegisterType(_dynamicModel).AsSelf().As<IGameDynamicModel>().SingleInstance().AutoActivate();
        builder.Register<Func<IEnumerable<InAppStaticModel>>>(c =>
        {
            var model = c.Resolve<IGameStaticModel>();
            return () => Packs(model);
        });
    }

    private static IEnumerable<InAppStaticModel> Packs(IGameStaticModel model)
    {
        foreach (var id in model.InApps)
        {
            if (model.GetInApp(id) is { } pack)
            {
                yield return pack;
            }
        }
    }
}
