/*
 * Checks which icon a client's order bubble shows and how the colour of its disc is derived from
 * that icon. Icons takes the place of the icon service in the container, serves sprites painted by
 * Solid and records the ids it was asked for. A test spawns a client, sets its order, which
 * reaches the bubble, ticks past the fade and reads ShownIcon and IconColor. The last test calls
 * MeanColor directly on sprites built pixel by pixel.
 */
using Autofac;
using Cafe.Domains.Clients.Bubble;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Domains.Clients.Tests.Bubble;

public sealed class ClientOrderBubbleIconTests
{
    /// <summary>Icons by item id, and the ids it was asked for.</summary>
    private sealed class Icons : IUIIconService
    {
        public Dictionary<string, Sprite> ByItem { get; } = new(StringComparer.Ordinal);

        public List<string> Asked { get; } = [];

        public Sprite? GetIcon(string type, string id) => null;

        public Sprite? GetItemIcon(string itemTypeId)
        {
            Asked.Add(itemTypeId);
            return ByItem.GetValueOrDefault(itemTypeId);
        }
    }

    /// <summary>A sprite in the middle of a larger texture: its own cells in one colour, the rest of the texture in another.</summary>
    private static Sprite Solid(string name, byte r, byte g, byte b)
    {
        var texture = new UITexture(8, 8);
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 8; x++)
            {
                // Cells 2 to 5 on both axes match the 2, 2, 4, 4 rectangle given to the Sprite
                // below; change one and the other must follow. The square is centred, so it covers
                // the same cells whichever end y counts from.
                var inside = x is >= 2 and < 6 && y is >= 2 and < 6;
                // Four bytes a pixel, row by row, in the order red, green, blue, opacity: x = 2, y
                // = 2 starts at (16 + 2) * 4 = 72.
                var i = ((y * 8) + x) * 4;
                texture.Pixels[i] = inside ? r : (byte)255;
                texture.Pixels[i + 1] = inside ? g : (byte)0;
                texture.Pixels[i + 2] = inside ? b : (byte)255;
                texture.Pixels[i + 3] = 255;
            }
        }

        return new Sprite(name, texture, 2, 2, 4, 4);
    }

    private static ClientOrderBubbleView ClientBubble(RoadCafe road, out ClientController client)
    {
        client = road.SpawnClient();
        return Assert.IsType<ClientOrderBubbleView>(client.OrderBubble);
    }

    private static void ShowFirst(ClientOrderBubbleView bubble)
    {
        // The zero step brings up the first product and the next one lasts a full fade, so asserts
        // read the bubble after the fade.
        bubble.Tick(0f);
        bubble.Tick(ClientOrderBubbleView.FadeSeconds);
    }

    [Fact]
    public void A_product_with_an_icon_shows_that_icon_and_the_disc_takes_its_colour()
    {
        var icons = new Icons();
        var coffee = Solid("COFFEE", 200, 100, 0);
        icons.ByItem["COFFEE"] = coffee;
        using var road = RoadCafe.Create(extra: b => b.RegisterInstance<IUIIconService>(icons));
        var bubble = ClientBubble(road, out var client);

        client.Order!.SetOrder(new ClientOrder([new ClientOrderProduct { id = "COFFEE", visualId = "COFFEE" }]));
        ShowFirst(bubble);

        Assert.Same(coffee, bubble.ShownIcon);
        Assert.Equal(200f / 255f, bubble.IconColor.R, 3);
        Assert.Equal(100f / 255f, bubble.IconColor.G, 3);
        // Would be about 0.75 if the mean took in the whole texture, as 48 of its 64 pixels are
        // full blue around the icon.
        Assert.Equal(0f, bubble.IconColor.B, 3);
        Assert.Contains("COFFEE", icons.Asked);
    }

    [Fact]
    public void A_product_without_an_icon_keeps_its_own_colour()
    {
        var icons = new Icons();
        using var road = RoadCafe.Create(extra: b => b.RegisterInstance<IUIIconService>(icons));
        var bubble = ClientBubble(road, out var client);

        // id and visualId differ here, which shows that both the icon lookup and the fallback
        // colour go by visualId.
        client.Order!.SetOrder(new ClientOrder([new ClientOrderProduct { id = "CAKE_1", visualId = "CAKE" }]));
        ShowFirst(bubble);

        Assert.Null(bubble.ShownIcon);
        Assert.Equal(ClientOrderBubbleView.ColorOf("CAKE"), bubble.IconColor);
        Assert.Equal(["CAKE"], icons.Asked);
    }

    [Fact]
    public void Each_bubble_colours_its_own_disc_so_one_client_s_product_does_not_repaint_another_s()
    {
        var icons = new Icons();
        icons.ByItem["COFFEE"] = Solid("COFFEE", 200, 100, 0);
        icons.ByItem["TEA"] = Solid("TEA", 0, 100, 200);
        using var road = RoadCafe.Create(extra: b => b.RegisterInstance<IUIIconService>(icons));
        var first = ClientBubble(road, out var one);
        var second = ClientBubble(road, out var two);

        one.Order!.SetOrder(new ClientOrder([new ClientOrderProduct { id = "COFFEE", visualId = "COFFEE" }]));
        two.Order!.SetOrder(new ClientOrder([new ClientOrderProduct { id = "TEA", visualId = "TEA" }]));
        // Both are shown before either is read, so a disc colour shared between bubbles would
        // leave first with the colour of TEA.
        ShowFirst(first);
        ShowFirst(second);

        Assert.Equal(200f / 255f, first.IconColor.R, 3);
        Assert.Equal(200f / 255f, second.IconColor.B, 3);
    }

    [Fact]
    public void The_mean_colour_weighs_pixels_by_their_opacity_and_a_clear_icon_is_white()
    {
        var texture = new UITexture(2, 1);
        // A red pixel fully opaque and a blue one a third opaque: red weighs three times as much.
        texture.Pixels[0] = 255;
        texture.Pixels[3] = 255;
        texture.Pixels[6] = 255;
        texture.Pixels[7] = 85;
        var mixed = new Sprite("MIXED", texture, 0, 0, 2, 1);

        var mean = ClientOrderBubbleView.MeanColor(mixed);

        // The weights are the opacities 255 and 85: red is 255 / 340 = 0.75 and blue 85 / 340 =
        // 0.25.
        Assert.Equal(0.75f, mean.R, 2);
        Assert.Equal(0f, mean.G, 3);
        Assert.Equal(0.25f, mean.B, 2);
        // No pixel here has any opacity, so there is no weight to divide by; white is the answer
        // for that case.
        Assert.Equal(Color.White, ClientOrderBubbleView.MeanColor(new Sprite("CLEAR", new UITexture(2, 2), 0, 0, 2, 2)));
    }
}
