/*
 * Registers the building system with its shared rules controller and factory, ties the events
 * dispatcher to the Tickables phase, and runs the calls installer itself.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Rules.Buildings;
using Cafe.Server.Installers;
using Cafe.Template.Buildings;

namespace Cafe.Template.Installers;

/// <summary>The building system over one shared rules controller, its dispatcher in the frame loop, and the building calls.</summary>
public sealed class DIBuildingServiceInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<BuildingsController>().AsSelf().SingleInstance();
        builder.RegisterType<Building.Factory>().AsSelf().SingleInstance();
        // The null receiver is a fallback. MainCharacterExperience from
        // DICharacterServiceInstaller wins in either order: installed earlier it keeps this one
        // out, installed later it becomes the default.
        builder.RegisterType<NullMainCharacterExperience>().As<IMainCharacterExperience>().SingleInstance().IfNotRegistered(typeof(IMainCharacterExperience));
        builder.RegisterType<BuildingSystem>().AsSelf().SingleInstance();
        builder.RegisterFrameListener<BuildingsEventsDispatcher>(FramePhase.Tickables);
        new DITemplateSystemsCallsInstaller().Install(builder);
    }
}
