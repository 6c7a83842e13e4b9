/*
 * Tests how the game decides whether sound has anywhere to go on Linux. The probe receives its
 * environment variables, its file-exists check and its file reader as functions, so each case
 * describes a machine without touching the real one. WhyNoOutput returns null when there is an
 * output and otherwise a readable reason.
 */
using Cafe.Engine.Raylib.Audio;

namespace Cafe.Desktop.Tests.Backend;

public sealed class SoundServerProbeTests
{
    /// <summary>
    /// A socket path works with or without the unix: prefix but must exist, while a tcp server is
    /// accepted without a check. Sockets under the runtime folder, the system-wide socket and the
    /// card list are the other ways to an output.
    /// </summary>
    [Theory]
    [InlineData("unix:/s/native", "", "/s/native", null, true)]
    [InlineData("unix:/gone/native", "", "", null, false)]
    [InlineData("/s/native", "", "/s/native", null, true)]
    [InlineData("tcp:localhost:4713", "", "", null, true)]
    [InlineData("", "/run/user/5", "/run/user/5/pulse/native", null, true)]
    [InlineData("", "/run/user/5", "/run/user/5/pipewire-0", null, true)]
    [InlineData("", "", "/run/pulse/native", null, true)]
    [InlineData("", "", "", " 0 [PCH            ]: HDA-Intel - HDA Intel PCH\n", true)]
    [InlineData("", "", "", "--- no soundcards ---\n", false)]
    [InlineData("", "/run/user/5", "", null, false)]
    public void Sound_goes_out_through_a_server_s_socket_or_a_card(string pulseServer, string runtimeDir, string existing, string? cards, bool hasOutput)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var variables = new Dictionary<string, string?> { ["PULSE_SERVER"] = pulseServer, ["XDG_RUNTIME_DIR"] = runtimeDir };
        var probe = new SoundServerProbe(name => variables.GetValueOrDefault(name), path => path == existing, path => path == "/proc/asound/cards" ? cards : null);

        var why = probe.WhyNoOutput();

        Assert.Equal(hasOutput, why == null);
        if (!hasOutput)
        {
            Assert.False(string.IsNullOrWhiteSpace(why));
        }
    }
}
