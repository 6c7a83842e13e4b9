/*
 * Runs parec as a child process and streams its raw standard output into a file in the background
 * from construction on. Stopping kills the process, which ends the stream and lets the copy
 * finish, and only then is the file closed and decoded into samples. The level measure is static
 * and works on any sample array, given its rate.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Cafe.Desktop.Tests.Support;

/// <summary>A recording of a sink's monitor by parec, written raw to a file until it is stopped, then measured.</summary>
public sealed class MonitorRecording : IDisposable
{
    private readonly Process _recorder;
    private readonly string _file;
    private readonly FileStream _out;
    private readonly Task _copy;
    /// <summary>
    /// Null until the first stop has decoded the file; afterwards it lets Stop, and Dispose through
    /// it, run again without touching the closed stream.
    /// </summary>
    private short[]? _samples;

    public MonitorRecording(string parec, string server, string device, string file, int rate)
    {
        SampleRate = rate;
        _file = file;
        var start = new ProcessStartInfo(parec)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { "--server=" + server, "--device=" + device, "--format=s16le", "--channels=1", "--rate=" + rate, "--raw", "--latency-msec=50" })
        {
            start.ArgumentList.Add(arg);
        }

        _recorder = Process.Start(start) ?? throw new InvalidOperationException("parec did not start");
        // Standard error is redirected, so it must be drained or parec could block on a full pipe;
        // the text is dropped.
        _recorder.ErrorDataReceived += static (_, _) => { };
        _recorder.BeginErrorReadLine();
        _out = File.Create(file);
        _copy = _recorder.StandardOutput.BaseStream.CopyToAsync(_out);
    }

    public int SampleRate { get; }

    /// <summary>Stops recording and gives the samples heard.</summary>
    public short[] Stop()
    {
        if (_samples != null)
        {
            return _samples;
        }

        if (!_recorder.HasExited)
        {
            _recorder.Kill();
            _recorder.WaitForExit(5000);
        }

        _copy.Wait(TimeSpan.FromSeconds(5));
        _out.Flush();
        // File.Create opens the file unshared, so it has to be closed before it is read back.
        _out.Dispose();
        var bytes = File.ReadAllBytes(_file);
        // Two bytes make a sample, and an odd last byte is dropped: 5 bytes give 2 samples.
        var samples = new short[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2));
        }

        _samples = samples;
        return samples;
    }

    /// <summary>The loudest half second, as its root-mean-square level from 0 to 1.</summary>
    public static double LoudestHalfSecond(short[] samples, int rate)
    {
        var window = rate / 2;
        var loudest = 0.0;
        // Windows overlap by half, so a sound straddling two is still caught; at 44100 Hz they
        // hold 22050 samples and start 11025 apart. Fewer samples than one window give 0.
        for (var start = 0; start + window <= samples.Length; start += window / 2)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++)
            {
                var value = samples[i] / 32768.0;
                sum += value * value;
            }

            loudest = Math.Max(loudest, Math.Sqrt(sum / window));
        }

        return loudest;
    }

    public void Dispose()
    {
        Stop();
        _recorder.Dispose();
    }
}
