/*
 * Follows one frame profile from disabled, through an unmeasured frame, to two measured ones, and
 * reads the averages back from its description.
 */
using Cafe.Engine.Raylib.Hosting;

namespace Cafe.Desktop.Tests.Backend;

public sealed class FrameProfileTests
{
    [Fact]
    public void Only_frames_begun_once_measuring_counts_are_averaged_and_a_disabled_profile_counts_nothing()
    {
        var profile = new FrameProfile();
        profile.BeginFrame(measured: true);
        profile.CountMesh(500);
        Assert.False(profile.Enabled);

        profile.Enable(finish: null);
        profile.BeginFrame(measured: false);
        // This mesh belongs to an unmeasured frame. If it counted, the average below would be in
        // the thousands.
        profile.CountMesh(10_000);
        profile.EndPass(FramePass.Scene, drew: true);
        for (var frame = 0; frame < 2; frame++)
        {
            profile.BeginFrame(measured: true);
            profile.CountMesh(12);
            // The frames count 12 + 2 = 14 and 12 + 4 = 16 triangles in two meshes each, hence the
            // expected average of 15.
            profile.CountMesh(2 + (frame * 2));
            profile.EndPass(FramePass.Scene, drew: true);
        }

        var text = profile.Describe();
        Assert.Contains("a frame drew 2 meshes of 15 triangles", text, StringComparison.Ordinal);
        Assert.Contains("Scene p50", text, StringComparison.Ordinal);
        Assert.Contains("without waiting for the driver", text, StringComparison.Ordinal);
    }
}
