/*
 * Registers the store review as singletons in two halves, the review system and the services it is
 * built from.
 */
using Autofac;
using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.LiveOps.Review;

/// <summary>The store review; the platform, the popup and the store page start as defaults that the shell replaces.</summary>
public sealed class ReviewInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new ReviewModuleInstaller().Install(builder);
        new ReviewServicesInstaller().Install(builder);
    }
}

public sealed class ReviewModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The constructor of ReviewSystem already prepares the prompt, so with a single instance
        // that first preparation runs once, when the system is first resolved.
        builder.RegisterType<ReviewSystem>().As<IReviewSystem>().SingleInstance();
    }
}

public sealed class ReviewServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ReviewFallback>().As<IReviewFallback>().SingleInstance();
        // PreserveExistingDefaults lets a registration made earlier stay in force, and one made
        // later wins by Autofac's usual rule, so the shell may install before or after this.
        builder.RegisterType<NoInAppReviewPlatform>().As<IInAppReviewPlatform>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoReviewPopup>().As<IReviewPopup>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoStorePage>().As<IStorePage>().SingleInstance().PreserveExistingDefaults();
    }
}
