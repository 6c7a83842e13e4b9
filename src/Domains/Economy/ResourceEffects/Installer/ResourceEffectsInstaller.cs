using Autofac;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Economy.ResourceEffects.Secondary;
using Cafe.Domains.Economy.ResourceEffects.Services;
using Cafe.Domains.Economy.ResourceEffects.UseCases;
using Cafe.Engine.Composition;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.ResourceEffects.Installer;

/// <summary>
/// Binds the scene's effects service handed over by the composition root, and fills what the scene cannot: the
/// currency adapter, the log and the application events of the service, the tweens and randomness of its effects.
/// </summary>
public sealed class ResourceEffectsInstaller : IInstaller
{
    private readonly ResourceEffectsService service;

    public ResourceEffectsInstaller(ResourceEffectsService service)
    {
        this.service = service ?? throw new ArgumentNullException(nameof(service));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Filled on first need rather than at build, so that nothing is resolved before the container is complete.
        builder.Register(c =>
            {
                Fill(service, c);
                return service;
            })
            .As<IResourceEffectsService>()
            .AsSelf()
            .SingleInstance()
            .ExternallyOwned();
        builder.RegisterType<ResourceEffectsCurrencyService>().As<IResourceEffectsCurrencyService>().SingleInstance();
        builder.RegisterType<ResourceEffectsUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<ResourceEffectsGameUseCases>().AsSelf().As<IResourceEffectsGameService>().SingleInstance();
    }

    private static void Fill(ResourceEffectsService service, IComponentContext context)
    {
        service.CurrencyService ??= context.Resolve<IResourceEffectsCurrencyService>();
        service.Log ??= context.Resolve<ILog>();
        service.ApplicationEvents ??= context.ResolveOptional<IApplicationEvents>();
        foreach (var configuration in service.configurations)
        {
            if (configuration.effect is ResourceEffectWithTravelling effect)
            {
                effect.Tweens ??= context.Resolve<TweenManager>();
                effect.Random ??= context.Resolve<IRandom>();
            }
        }
    }
}
