/*
 * Writes the three video outcomes into one list, so a test can check their order as well as their
 * number.
 */
using Cafe.Domains.LiveOps.Videos.Primary;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class RecordingVideoListener : IVideoEventsListener
{
    public List<string> Calls { get; } = [];

    public void OnVideoFinished() => Calls.Add("finished");

    public void OnVideoCanceled() => Calls.Add("canceled");

    public void OnVideoError() => Calls.Add("error");
}
