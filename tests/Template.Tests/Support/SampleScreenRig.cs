using System.Numerics;
using Autofac;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Widgets;
using Cafe.Template.Installers;
using Cafe.Template.Samples;

namespace Cafe.Template.Tests.Support;

/// <summary>The template's sample screen shown in the headless host over the real local server, and pressed as a player would.</summary>
public static class SampleScreenRig
{
    /// <summary>The screen with the inventories and the chests, and whatever else <paramref name="extra"/> installs.</summary>
    public static async Task<(TemplateGame Game, TemplateSampleScreen Screen)> OpenAsync(Action<ContainerBuilder>? extra = null, Func<TemplateGame, Task>? beforeShow = null)
    {
        var game = await TemplateGame.StartAsync(builder =>
        {
            new DIInventoryServiceInstaller().Install(builder);
            new DIChestsInstaller().Install(builder);
            extra?.Invoke(builder);
            new DITemplateSampleInstaller().Install(builder);
        });
        if (beforeShow is not null)
        {
            await beforeShow(game);
        }

        var ui = new UIHost(game.Link.Host.Loop, game.Link.Log);
        ui.Root.ScreenSize = new Vector2(1280f, 720f);
        var screen = game.Resolve<TemplateSampleScreen>();
        screen.Show(game.Link.Host.World.AddScene("sample"), ui.Root, new SpriteRegistry(new SpriteAtlas()));
        return (game, screen);
    }

    /// <summary>A click on the screen's button of that name.</summary>
    public static void Press(TemplateSampleScreen screen, string name)
    {
        var buttons = new List<Button>();
        screen.Canvas!.SceneObject.GetComponentsInChildren(buttons);
        var button = buttons.FirstOrDefault(b => b.SceneObject.Name == name) ?? throw new InvalidOperationException("No button " + name);
        button.OnPointerClick(new Cafe.Engine.UI.Events.PointerEventData());
    }
}
