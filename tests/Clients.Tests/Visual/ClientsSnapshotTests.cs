using System.Numerics;
using Autofac;
using Cafe.Domains.Clients.Bubble;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Capture;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Raylib.Window;
using Cafe.Engine.Rendering;
using StbImageSharp;
using RL = Raylib_cs.Raylib;

namespace Cafe.Domains.Clients.Tests.Visual;

/// <summary>
/// Clients on their road in a real window: some in the line, one at the desk and two seated under their order
/// bubbles. The picture is saved next to the test binaries (clients-snapshot.png) for a person to look at, and the
/// seated clients' bubbles are checked to be drawn.
/// </summary>
public sealed class ClientsSnapshotTests
{
    public const string FileName = "clients-snapshot.png";

    [SkippableFact]
    public void Clients_walk_their_road_and_the_seated_ones_show_their_order_bubbles()
    {
        Skip.If(string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run under xvfb-run to draw the clients.");
        using var road = RoadCafe.Create();
        road.Desks[0].AssignBarista(7);
        var seated = new List<ClientController>();
        for (var i = 0; i < 2; i++)
        {
            var client = road.SpawnClient();
            road.RunUntil("client " + i + " is seated", () => client.State == eClientState.WAITING_PRODUCTS, 60);
            seated.Add(client);
        }

        for (var i = 0; i < 3; i++)
        {
            road.SpawnClient();
        }

        road.Cafe.Frames(240);
        var bubbles = seated.Select(c => Assert.IsType<ClientOrderBubbleView>(c.OrderBubble)).ToList();

        // Each bubble shows for a moment and then rests, on a cycle that starts when its client orders, so two
        // clients who ordered a few seconds apart may never show theirs together. When the world's indicators come
        // back (as they do on leaving a view mode) every pending bubble shows at once: the picture is taken then.
        foreach (var client in seated)
        {
            client.DisableWorldIndicators();
        }

        Assert.All(bubbles, b => Assert.False(b.IsVisible));
        foreach (var client in seated)
        {
            client.EnableWorldIndicators();
        }

        // Past the icon's fade-in, so the check sees the bubbles as they are drawn and not as they were left.
        road.Cafe.Frames(30);
        road.RunUntil("the bubbles show", () => bubbles.TrueForAll(b => b.IsVisible && b.ShownId != null), 10);

        var scene = road.Cafe.Scene;
        var camera = scene.CreateObject("Snapshot Camera");
        camera.Tag = Camera.MainCameraTag;
        var table = seated[0].Position;
        camera.Transform.Position = table + new Vector3(0f, 6f, -7f);
        camera.Transform.LocalEulerAngles = new Vector3(38f, 0f, 0f);
        camera.AddComponent(new Camera { FieldOfView = 50f, ClearColor = new Color(0.23f, 0.18f, 0.16f) });
        var sun = scene.CreateObject("Snapshot Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent(new Light { Kind = LightKind.Directional, Color = new Color(1f, 0.95f, 0.85f), Intensity = 0.9f });
        scene.CreateObject("Snapshot Lighting").AddComponent(new SceneLighting { AmbientColor = new Color(0.45f, 0.42f, 0.4f) });
        road.Cafe.Frames(2);

        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        using (var container = Backend(road))
        {
            container.Resolve<RaylibWindow>();
            var renderer = container.Resolve<SceneRenderer>();
            for (var frame = 0; frame < 3; frame++)
            {
                RL.BeginDrawing();
                renderer.Draw(RL.GetRenderWidth(), RL.GetRenderHeight());
                if (frame == 2)
                {
                    ScreenCapture.SavePng(path);
                }

                RL.EndDrawing();
            }
        }

        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        var bright = 0;
        for (var at = 0; at < image.Data.Length; at += 3)
        {
            if (image.Data[at] > 235 && image.Data[at + 1] > 235 && image.Data[at + 2] > 225)
            {
                bright++;
            }
        }

        Assert.True(bright > 50, $"only {bright} near-white pixels: the order bubbles were not drawn");
    }

    private static IContainer Backend(RoadCafe road)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance<ILog>(road.Cafe.Log);
        builder.RegisterInstance(road.Cafe.Scene.World).ExternallyOwned();
        builder.RegisterInstance(road.Cafe.Scene.World.Loop).ExternallyOwned();
        builder.RegisterInstance(new WindowOptions { Width = 1280, Height = 720, Title = "Clients" });
        builder.RegisterType<RaylibWindow>().SingleInstance();
        builder.RegisterType<LitShader>().SingleInstance();
        builder.RegisterType<PrimitiveShapes>().SingleInstance();
        builder.RegisterType<RenderTargets>().SingleInstance();
        builder.RegisterType<ScenePass>().SingleInstance();
        builder.RegisterType<SceneRenderer>().SingleInstance();
        return builder.Build();
    }
}
