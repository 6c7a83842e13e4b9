/*
 * Draws fourteen people in a window and checks that the picture holds enough different colours.
 * The cafe is simulated first without a window; Backend then builds a container that draws the
 * same scene world through Raylib. The third drawn frame is saved as a PNG, read back from disk
 * after the container is disposed, and sampled. Without a DISPLAY value the test is skipped.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Capture;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Raylib.Window;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using StbImageSharp;
using RL = Raylib_cs.Raylib;

namespace Cafe.Domains.People.Tests.Visual;

/// <summary>
/// People of every kind drawn in a real window, walking across the first city: the picture is saved next to the
/// test binaries (people-snapshot.png) for a person to look at, and checked to hold the many colours of their looks.
/// </summary>
public sealed class PeopleSnapshotTests
{
    public const string FileName = "people-snapshot.png";

    [SkippableFact]
    public void People_wearing_their_random_looks_are_drawn_in_the_window()
    {
        Skip.If(string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run under xvfb-run to draw the people.");
        using var cafe = PeopleCafe.Create();
        var scene = cafe.Scene;
        var camera = scene.CreateObject("Snapshot Camera");
        camera.Transform.Position = new Vector3(0f, 4.2f, -6.5f);
        camera.Transform.LocalEulerAngles = new Vector3(28f, 0f, 0f);
        camera.AddComponent(new Camera { FieldOfView = 45f, ClearColor = new Color(0.23f, 0.18f, 0.16f) });
        var sun = scene.CreateObject("Snapshot Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent(new Light { Kind = LightKind.Directional, Color = new Color(1f, 0.95f, 0.85f), Intensity = 0.9f });
        scene.CreateObject("Snapshot Lighting").AddComponent(new SceneLighting { AmbientColor = new Color(0.45f, 0.42f, 0.4f) });

        var movement = cafe.Resolve<IPeopleMovementUseCases>();
        // UNKNOWN is left out so that the modulo below cycles through kinds that have a person to
        // spawn.
        var kinds = Enum.GetValues<eCafePeopleType>().Where(k => k != eCafePeopleType.UNKNOWN).ToArray();
        for (var i = 0; i < 14; i++)
        {
            var person = cafe.Spawn(kinds[i % kinds.Length]);
            // Lays out two rows of seven. X runs from -3.6 to 3.6 in steps of 1.2; i / 7 is an
            // integer division, so Z is -0.4 for the first seven and 1.2 for the rest.
            var start = new Vector3(-3.6f + ((i % 7) * 1.2f), 0f, (i / 7) * 1.6f - 0.4f);
            // Half a turn about the vertical axis; the camera stands on the negative Z side.
            person.Navigation!.Teleport(start, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            if (i % 2 == 0)
            {
                // Half of them are on their way to a slot of a zone when the picture is taken.
                var slot = cafe.FreeSlot(Cafe.Domains.Zones.Slots.eSlotType.CLIENT, Cafe.Domains.Zones.Slots.eSlotType.PROCESS, Cafe.Domains.Zones.Slots.eSlotType.IDLE);
                person.Slot!.LockSlot(slot);
                cafe.Run(movement.MoveToSlot(person, slot, teleportOnArrival: true).Execute());
            }
        }

        // Lets the walks get under way before drawing; the drawing loop below does not step the
        // cafe.
        cafe.Frames(60);
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        using (var container = Backend(cafe))
        {
            // Resolved for its effect, with the result dropped: Raylib needs an open window before
            // the renderer loads anything or a frame is begun.
            container.Resolve<RaylibWindow>();
            var renderer = container.Resolve<SceneRenderer>();
            for (var frame = 0; frame < 3; frame++)
            {
                RL.BeginDrawing();
                renderer.Draw(RL.GetRenderWidth(), RL.GetRenderHeight());
                // The capture sits between Draw and EndDrawing because EndDrawing swaps the
                // buffers, after which the finished picture is no longer the one being drawn to.
                if (frame == 2)
                {
                    ScreenCapture.SavePng(path);
                }

                RL.EndDrawing();
            }
        }

        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        var colours = new HashSet<int>();
        // Samples every third pixel in the middle of the picture, leaving out the borders. At 1280
        // by 720 that is X from 213 up to 1066 and Y from 240 up to 600.
        for (var y = image.Height / 3; y < image.Height * 5 / 6; y += 3)
        {
            for (var x = image.Width / 6; x < image.Width * 5 / 6; x += 3)
            {
                // Pixels lie row by row with three bytes each, as asked for by RedGreenBlue.
                var at = ((y * image.Width) + x) * 3;
                // Keeps the top five bits of each channel, so that nearly equal shades count as
                // one colour. For example (255, 128, 7) becomes 31, 16 and 0, packed as 31744 +
                // 512 + 0 = 32256.
                colours.Add((image.Data[at] >> 3 << 10) | (image.Data[at + 1] >> 3 << 5) | (image.Data[at + 2] >> 3));
            }
        }

        Assert.True(colours.Count >= 40, $"only {colours.Count} colours where the people stand: they were not drawn");
    }

    private static IContainer Backend(PeopleCafe cafe)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance<ILog>(cafe.Log);
        // The world and its loop belong to the cafe, which outlives this container;
        // ExternallyOwned keeps the container from disposing them.
        builder.RegisterInstance(cafe.Scene.World).ExternallyOwned();
        builder.RegisterInstance(cafe.Scene.World.Loop).ExternallyOwned();
        builder.RegisterInstance(new WindowOptions { Width = 1280, Height = 720, Title = "People" });
        // Single instances make the renderer's parts share the one window and the resources loaded
        // for it.
        builder.RegisterType<RaylibWindow>().SingleInstance();
        builder.RegisterType<LitShader>().SingleInstance();
        builder.RegisterType<PrimitiveShapes>().SingleInstance();
        builder.RegisterType<RenderTargets>().SingleInstance();
        builder.RegisterType<ScenePass>().SingleInstance();
        builder.RegisterType<SceneRenderer>().SingleInstance();
        return builder.Build();
    }
}
