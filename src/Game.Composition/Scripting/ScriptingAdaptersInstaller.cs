/*
 * Connects the cafe's scripted sequences to the game's domains at container build time. Install
 * runs the scripting module's own installer, then registers the adapters that scripts and
 * influencer dialogs call, and finally wraps event listeners, the tutorials system and the save
 * generator in decorators. Nothing is created here; Autofac builds the objects when they are
 * resolved.
 */
using Autofac;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.Scripting.Composition;
using Cafe.Scripting.Tutorials;
using Cafe.Scripting.Tutorials.Cafe;

namespace Cafe.Game.Composition.Scripting;

/// <summary>The scripted sequences in the cafe scene, with the adapters through which they read and move the domains.</summary>
public sealed class ScriptingAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new ScriptingInstaller().Install(builder);
        builder.RegisterType<TutorialCafeQueries>().As<ITutorialCafeQueries>().SingleInstance();
        builder.RegisterType<PeopleDummyWalks>().As<Cafe.Scripting.Cutscenes.IDummyWalks>().SingleInstance();
        builder.RegisterType<ScriptInfluencers>().As<IScriptInfluencers>().SingleInstance();
        builder.RegisterType<ScriptInfluencerDialogs>().As<IInfluencerDialogsService>().SingleInstance();
        // ResolveOptional gives null when no play settings were registered, and null fails the
        // pattern, so the default repository is used; only an explicit Tutorials of false selects
        // the disabled one.
        builder.Register<ITutorialSettingsRepository>(c => c.ResolveOptional<TutorialPlaySettings>() is { Tutorials: false }
                ? new DisabledTutorialSettingsRepository()
                : new DefaultTutorialSettingsRepository())
            .SingleInstance();
        builder.RegisterDecorator<ScriptImprovementsEvents, Domains.Economy.Improvements.Primary.IImprovementsEventsEmitter>();
        builder.RegisterDecorator<ScriptEmployeesEvents, Game.Ports.UI.IUIEmployeesEventsListener>();
        builder.RegisterDecorator<ScriptSuppliersEvents, Domains.Cities.Suppliers.Secondary.ISuppliersEventsEmitter>();
        builder.RegisterDecorator<RestoringTutorialsSystem, Game.Ports.Scripting.ITutorialsSystem>();
        builder.RegisterDecorator<TutorialsSaveGenerator, IPersistentModelGeneratorService<CafeGamePersistentModel>>();
    }
}
