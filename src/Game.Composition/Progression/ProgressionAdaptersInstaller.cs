/*
 * Registers the adapters that join live operations and travel to the screens, each as a single
 * instance behind the interface its consumers ask for. Nothing is built here: Autofac creates an
 * adapter when it is first resolved. The review popup takes the two-button popup registered beside
 * it.
 */
using Autofac;
using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Progression;

/// <summary>The live operations and the cities as the progression screens reach them, and the screens as the live operations reach them.</summary>
public sealed class ProgressionAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Cities.TravelUIService>().As<Cafe.UI.Ports.ITravelUIService>().SingleInstance();
        builder.RegisterType<QuestsUIAdapter>().As<Cafe.Domains.LiveOps.Quests.Secondary.IQuestsUIService>().SingleInstance();
        builder.RegisterType<WelcomeBackMenuAdapter>().As<Cafe.Domains.LiveOps.Away.Secondary.IWelcomeBackMenu>().SingleInstance();
        builder.RegisterType<RotatingEventsUIAdapter>().As<Cafe.Domains.LiveOps.RotatingEvents.Secondary.IRotatingEventsUIService>().SingleInstance();
        builder.RegisterType<InfluencersUIAdapter>().As<Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersUIService>().SingleInstance();
        // A fallback: a popup service registered earlier stays the default, and
        // TwoButtonsReviewPopup then asks its question through that one.
        builder.RegisterType<NullTwoButtonsPopupService>().As<ITwoButtonsPopupService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<TwoButtonsReviewPopup>().As<IReviewPopup>().SingleInstance();
    }
}
