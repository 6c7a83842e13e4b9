using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Screens.Welcome;
using Cafe.UI.Services;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Screens.Welcome;

/// <summary>The welcome-back menu as the game builds it, over a test cafe scene, with no videos and no events.</summary>
internal static class WelcomeMenus
{
    public static WelcomeMenuController Build(CafeSceneFixture cafe)
    {
        var ui = new UIBuilder(cafe.World.Services, new SpriteRegistry(new SpriteAtlas()));
        var controller = WelcomeScreenViews.Menu(
            ui, cafe.System, cafe.System.SceneObject, new PrettifierService(TestNumberSymbols.Thousands), new NullUIVideosService(), cafe.Fakes.Events,
            new CafeButtonShouldSendEventsService(cafe.System.InputModule));
        controller.Initialize();
        return controller;
    }
}
