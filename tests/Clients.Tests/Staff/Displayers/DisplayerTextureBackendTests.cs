/*
 * Draws the employee displayer with the real raylib backend and follows the life of its render
 * texture. The staff cafe supplies the scene, Backend wires a container of drawing services around
 * that same world, and Frame plays one window frame. The texture must keep its id while the
 * displayer is active and be gone one frame after its release.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Displayers;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Raylib.Window;
using Cafe.Game.Ports.Clients;
using RL = Raylib_cs.Raylib;

namespace Cafe.Domains.Clients.Tests.Staff.Displayers;

/// <summary>The employee displayer drawn by the real backend while no menu shows its picture.</summary>
[Collection(DisplayerTextureBackendTests.Window)]
public sealed class DisplayerTextureBackendTests
{
    // The backend has one window per process: this test opens it alone, never beside another window test.
    public const string Window = "Displayer backend window";

    [SkippableFact]
    public void An_active_displayer_nobody_shows_keeps_one_texture_over_frames_until_it_is_released()
    {
        // Opening a window needs a display, so without the DISPLAY variable the test is reported
        // as skipped, not failed.
        Skip.If(string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run under xvfb-run to draw the displayer.");
        using var staff = StaffCafe.Create();
        var system = staff.Cafe.Resolve<ElementsDisplayerSystem>();
        system.Initialize();
        // Asking the system for the displayer also switches it on, so its camera draws in the
        // frames below.
        var displayer = Assert.IsType<EmployeeDisplayerView>(system.GetDisplayer(eElementDisplayType.EMPLOYEE));
        var name = displayer.Texture!.Name;

        // Declared after the cafe, so it is disposed first, while the world it draws still exists.
        using var backend = Backend(staff);
        // Resolved before the renderer and targets, because raylib needs an open window before it
        // can create shaders and textures.
        backend.Resolve<RaylibWindow>();
        var renderer = backend.Resolve<SceneRenderer>();
        var targets = backend.Resolve<RenderTargets>();
        var ids = new List<uint>();
        for (var frame = 0; frame < 6; frame++)
        {
            Frame(renderer, targets);
            Assert.True(targets.TryGetTexture(name, out var texture), $"no texture after frame {frame}");
            ids.Add(texture.Id);
        }

        // A texture freed and made again between frames would normally show up as a second id,
        // even though the lookup by name succeeded in all six frames.
        Assert.Single(ids.Distinct());

        // Release switches the camera off, so the next frame draws nothing into the texture and
        // ReleaseUnused frees it at the end of that frame.
        displayer.Release();
        Frame(renderer, targets);
        Assert.False(targets.TryGetTexture(name, out _));
    }

    // What the window does each frame: the scene's cameras draw, then the UI ends the frame by freeing what went unused.
    private static void Frame(SceneRenderer renderer, RenderTargets targets)
    {
        RL.BeginDrawing();
        renderer.Draw(RL.GetRenderWidth(), RL.GetRenderHeight());
        targets.ReleaseUnused();
        RL.EndDrawing();
    }

    private static IContainer Backend(StaffCafe staff)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance<ILog>(staff.Cafe.Log);
        // Autofac disposes registered instances along with the container by default. The world and
        // its loop belong to the staff cafe, so they are marked as externally owned.
        builder.RegisterInstance(staff.Cafe.Scene.World).ExternallyOwned();
        builder.RegisterInstance(staff.Cafe.Scene.World.Loop).ExternallyOwned();
        builder.RegisterInstance(new WindowOptions { Width = 320, Height = 240, Title = "Displayer" });
        builder.RegisterType<RaylibWindow>().SingleInstance();
        builder.RegisterType<LitShader>().SingleInstance();
        builder.RegisterType<PrimitiveShapes>().SingleInstance();
        builder.RegisterType<RenderTargets>().SingleInstance();
        builder.RegisterType<ScenePass>().SingleInstance();
        builder.RegisterType<SceneRenderer>().SingleInstance();
        return builder.Build();
    }
}

/// <summary>
/// Ties the collection name to a definition that keeps xUnit from running it in parallel with other
/// collections.
/// </summary>
[CollectionDefinition(DisplayerTextureBackendTests.Window, DisableParallelization = true)]
public sealed class DisplayerTextureBackendWindow;
