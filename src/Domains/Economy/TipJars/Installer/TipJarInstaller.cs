/*
 * Registers the tip jar services in the container, all as single instances, so the game, save and
 * indicator use cases act on the same two jars held by TipJarSystem. TipJarSystem is given the
 * views finder, currency service and event listener registered beside it and hands them to its
 * jars. Once the container is built, a callback adds the component types the jars and coins need
 * to the template registry.
 */
using Autofac;
using Cafe.Game.Utilities;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Domains.Economy.TipJars.Services;
using Cafe.Domains.Economy.TipJars.UseCases;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.TipJars.Installer;

/// <summary>The tip jars, their scene views and the shell's ports.</summary>
public sealed class TipJarInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<TipJarSystem>().As<ITipJarSystem>().SingleInstance();
        builder.RegisterType<TipJarCurrencyService>().As<ITipJarCurrencyService>().SingleInstance();
        builder.RegisterType<JarEventListener>().As<IJarEventListener>().SingleInstance();
        builder.RegisterType<TipJarViewsFinder>().As<ITipJarViewsFinder>().SingleInstance();
        builder.RegisterType<TipJarGameUseCases>().AsSelf().As<ITipJarGameService>().SingleInstance();
        builder.RegisterType<TipJarSaveUseCases>().AsSelf().As<ITipJarSaveService<TipJarSaveModel>>().SingleInstance();
        builder.RegisterType<TipJarVisibilityUseCases>().As<ITipJarIndicators>().AsSelf().SingleInstance();
        // One instance stands behind these registrations: the coin pool that Initialize makes must
        // be the one ShowTipEffect draws from.
        builder.RegisterType<TipJarEffectsService>().AsSelf().As<ITipJarEffectsGameService>().As<ITipJarEffects>().SingleInstance();
        builder.RegisterBuildCallback(scope =>
        {
            // A container without a component registry still builds; the step is then skipped.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<TipJarView>().Register<TipJarEffect>().Register<AnimationOperations>();
            }
        });
    }
}
