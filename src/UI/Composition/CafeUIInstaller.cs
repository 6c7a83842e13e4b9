using Autofac;
using Cafe.Core.Localization;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Audio;
using Cafe.Modules.HelpDesk;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.UseCases;

namespace Cafe.UI.Composition;

/// <summary>
/// The cafe scene's user interface: the menu stack with its HUD and menus, the use cases through which the shell
/// drives it, and the services the screens read, bound over the shell's null UI ports.
/// </summary>
public sealed class CafeUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new UIServices(
                c.Resolve<TweenManager>(),
                c.Resolve<IFrameClock>(),
                c.Resolve<ILog>(),
                c.ResolveOptional<ILocalizationService>(),
                c.ResolveOptional<ISoundService>()))
            .SingleInstance();
        builder.RegisterType<UICurrencyService>().As<IUICurrencyService>().SingleInstance();
        builder.RegisterType<UIBuildersService>().As<IUIBuildersService>().SingleInstance();
        builder.RegisterType<UISaveService>().As<IUISaveService>().SingleInstance();
        builder.RegisterType<NullTxtEventService>().As<ITxtEventService>().SingleInstance().IfNotRegistered(typeof(ITxtEventService));
        builder.RegisterType<UIEventsListener>().As<IUIEventsListener>().SingleInstance();
        builder.RegisterType<NullTutorialStarter>().As<ITutorialStarter>().SingleInstance().IfNotRegistered(typeof(ITutorialStarter));
        builder.RegisterType<NullUINavigationService>().As<IUINavigationService>().SingleInstance().IfNotRegistered(typeof(IUINavigationService));
        builder.RegisterType<NullNotificationDismisser>().As<INotificationDismisser>().SingleInstance().IfNotRegistered(typeof(INotificationDismisser));
        builder.RegisterType<CafeUIScene>().SingleInstance();
        builder.Register(c => c.Resolve<CafeUIScene>().Help).As<IHelpPopup>().ExternallyOwned().SingleInstance();
        builder.Register(c => c.Resolve<CafeUIScene>().System).As<CafeUISystem>().As<ICafeUISystem>().ExternallyOwned().SingleInstance();
        builder.RegisterType<UIGameUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<UIGameWithMainMenu>().As<IUIGameService>().SingleInstance();
        builder.RegisterType<UICurrencyEventsListener>().As<IUICurrencyEventsListener>().SingleInstance();
        builder.RegisterType<UIEmployeesEventsListener>().As<IUIEmployeesEventsListener>().SingleInstance();
        builder.RegisterType<UIStorageEventsListener>().As<IUIStorageEventsListener>().SingleInstance();
        builder.RegisterType<UIMainMenuUseCases>().AsSelf().As<IUIMainMenuService>().SingleInstance();
    }
}
