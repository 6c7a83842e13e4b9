using Autofac;
using Cafe.Core.Pools;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Commands;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Fsm;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.People.Services;
using Cafe.Domains.People.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.People;
using Cafe.Game.Ports.UI;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People;

/// <summary>
/// The people of the cafe scene: the runtime with its ports bound to the cafe's kinds of people, their views pooled
/// per kind, their looks and the commands their states await. The appearance randomizer is installed beside it (by
/// the game-wide installer). What the staff and live-operations domains answer (employees, their bonuses, the
/// statistics) is bound to neutral objects that keep a binding made elsewhere; those domains bind their own
/// controllers per kind with a <see cref="CafePeopleClassBinding"/> after this installer.
/// </summary>
public sealed class PeopleInstaller : IInstaller
{
    public const string MoneyFx = "money";
    public const string TipFx = "tip";
    public const string MoneyFxTemplate = "templates/people/fx/money.json";
    public const string TipFxTemplate = "templates/people/fx/tip.json";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new PeopleModuleInstaller().Install(builder);
        builder.RegisterType<CafePeopleSystem>().As<ICafePeopleSystem>().SingleInstance();
        builder.RegisterType<PeopleSlotSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<PeopleVisualsSubController>().AsSelf().InstancePerDependency();
        builder.Register<Func<CafePeopleController, PeopleSlotSubController>>(_ => static person => new PeopleSlotSubController(person)).SingleInstance();
        builder.Register<Func<CafePeopleController, PeopleVisualsSubController>>(c =>
        {
            var randomize = c.Resolve<Randomizer.RandomizeUseCases>();
            var skins = c.Resolve<IPeopleSkinsEventsEmitter>();
            return person => new PeopleVisualsSubController(randomize, skins, person);
        }).SingleInstance();
        builder.RegisterType<CafePeopleControllerServices>().AsSelf().SingleInstance();
        builder.RegisterType<CafePeopleStaticModelsService>().As<IPeopleStaticModelsService>().SingleInstance();
        builder.RegisterType<CafePeopleModelFactory>().As<IPeopleModelFactory>().SingleInstance();
        builder.RegisterType<CafePeopleControllerFactory>().As<IPeopleControllerFactory>().SingleInstance();
        builder.RegisterType<CafePeopleClassTable>().AsSelf().SingleInstance();
        foreach (var binding in CafePeopleClassTable.Defaults)
        {
            builder.RegisterInstance(binding).As<CafePeopleClassBinding>();
        }

        builder.RegisterType<PeopleSkinsEventsEmitter>().As<IPeopleSkinsEventsEmitter>().SingleInstance();
        builder.Register(context => CafePeopleViewsPoolService.Settings.Load(context.Resolve<ContentRoot>()))
            .AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<CafePeopleViewsPoolService>().As<IPeopleViewsPoolService>().AsSelf().SingleInstance();
        // The characters' machines load their child machines through this factory (resolved as SubFSMLoader.Factory).
        builder.RegisterType<SubFSMLoader>().AsSelf().InstancePerDependency().ExternallyOwned();
        builder.RegisterType<PeopleGameUseCases>().As<IPeopleGameService>().AsSelf().SingleInstance();
        builder.RegisterType<PeopleMovementUseCases>().As<IPeopleMovementUseCases>().SingleInstance();
        builder.RegisterType<PeopleAnimationUseCases>().As<IPeopleAnimationUseCases>().SingleInstance();
        RegisterFxPool(builder, MoneyFx, MoneyFxTemplate);
        RegisterFxPool(builder, TipFx, TipFxTemplate);

        builder.RegisterType<NullStatisticsService>().As<IStatisticsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<CafeSkinsStaticService>().As<ISkinsService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEmployeesSystem>().As<IEmployeesSystem>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullEmployeesBonusesService>().As<IEmployeesBonusesService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullUIEmployeesEventsListener>().As<IUIEmployeesEventsListener>().SingleInstance().PreserveExistingDefaults();

        builder.RegisterBuildCallback(scope =>
        {
            // Templates and graphs name the people's components and generic actions; the registries are shared.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.RegisterPeopleComponents();
            }

            if (scope.TryResolve<StateActionRegistry>(out var actions))
            {
                actions.RegisterPeopleActions();
            }
        });
    }

    // Built the first time a caller asks for it; its effects live under their own object of the scene.
    private static void RegisterFxPool(ContainerBuilder builder, string id, string template) =>
        builder.Register(context =>
            {
                var scene = context.Resolve<LoadedScene>();
                var container = scene.CreateObject("PeopleFx_" + id);
                return new PeopleFxPool(new ContentSceneObjectTemplate(context.Resolve<TemplateInstantiator>(), template), container.Transform, null);
            })
            .Keyed<IPeopleFxPool>(id).SingleInstance();
}
