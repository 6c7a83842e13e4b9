/*
 * Covers small scene components: a snapshot camera, a clipboard copier, a frame rate setter and a
 * notification listener. Those that act on being attached or over time are added to objects in a
 * shared headless host, whose RunFor moves time forward; the others are called directly. Expected
 * values are read straight from the components, the camera or the host's loop.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Template.Components;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Components;

public sealed class TemplateComponentsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no scene, camera or frame
    /// rate carries over; Dispose then releases that case's host.
    /// </summary>
    private readonly HeadlessHost _host = new(new RecordingLog(), new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero)));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A fixed-size screen whose safe area equals its full rectangle, which keeps the default
    /// insets consistent with it.
    /// </summary>
    private sealed class Screen(int width, int height) : Cafe.Engine.Device.IScreen
    {
        public int Width => width;

        public int Height => height;

        public float Dpi => 96f;

        public Cafe.Engine.Device.PixelRect FullRect => new(0, 0, width, height);

        public Cafe.Engine.Device.PixelRect SafeArea => FullRect;

        public Cafe.Engine.Device.ScreenInsets SafeAreaInsets => default;
    }

    /// <summary>
    /// The third row fixes the rounding: 1081 / 2 = 540.5 goes down to 540, while 1083 / 2 = 541.5
    /// goes up to 542. With 7, 1920 / 7 is about 274.29 and gives 274.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 4, 270, 480)]
    [InlineData(1080, 1920, 7, 154, 274)]
    [InlineData(1081, 1083, 2, 540, 542)]
    [InlineData(800, 600, 1, 800, 600)]
    public void The_snapshot_texture_is_the_screen_divided_by_the_downsampling_rounded_half_to_even(int width, int height, int downsampling, int textureWidth, int textureHeight) =>
        Assert.Equal((textureWidth, textureHeight), SnapshotCamera.TextureSize(width, height, downsampling));

    [Fact]
    public void A_snapshot_keeps_the_camera_on_for_its_exposure_and_then_switches_it_off()
    {
        var holder = _host.Scenes.CreateScene("Snapshots").CreateObject("Snapshot");
        var camera = holder.AddComponent<Camera>();
        var texture = new RenderTexture("snap", 8, 8);
        var snapshot = new SnapshotCamera { resolutionDownsampling = 4, exposureTime = 0.5f, targetTexture = texture, screen = new Screen(1080, 1920) };
        // Attaching does the setup: the 8 by 8 texture becomes 1080 / 4 by 1920 / 4, and the
        // camera, already on the same object, receives it and is switched off.
        holder.AddComponent(snapshot);

        Assert.Equal((270, 480), (texture.Width, texture.Height));
        Assert.False(camera.Enabled);
        Assert.Same(texture, camera.TargetTexture);

        snapshot.TakeSnapshot();
        Assert.True(camera.Enabled);
        _host.RunFor(0.3);
        Assert.True(snapshot.IsOpen);
        // After 0.3 seconds the 0.5 second exposure is still running; this brings the total to
        // 0.8, past its end.
        _host.RunFor(0.5);

        Assert.False(snapshot.IsOpen);
        Assert.False(camera.Enabled);
    }

    [Fact]
    public void Copying_reads_the_plain_label_first_and_with_neither_label_reads_nothing()
    {
        var copy = new CopyToClipboard();
        copy.Copy();
        Assert.Null(copy.LastCopied);

        copy._richTextLabel = new Label { Text = "rich" };
        copy.Copy();
        Assert.Equal("rich", copy.LastCopied);

        // The rich label stays assigned, so getting "plain" proves precedence and not mere
        // availability.
        copy._textLabel = new Label { Text = "plain" };
        copy.Copy();
        Assert.Equal("plain", copy.LastCopied);
    }

    [Fact]
    public void The_frame_rate_setter_sets_the_loops_target_when_its_object_is_created()
    {
        var holder = _host.Scenes.CreateScene("Rates").CreateObject("Rate");

        // No frame is run afterwards, so the target must be set while the component is being
        // added.
        holder.AddComponent(new SetupTargetFrameRate { _frameRate = 30, loop = _host.Loop });

        Assert.Equal(30, _host.Loop.TargetFrameRate);
    }

    [Theory]
    [InlineData("Notification", true)]
    [InlineData("notification", false)]
    [InlineData("Other", false)]
    public void The_notification_listener_recognises_only_its_event(string gameEvent, bool recognised) =>
        Assert.Equal(recognised, UINotificationController.OnGameEvent(gameEvent));
}
