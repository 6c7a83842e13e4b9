using Cafe.Engine.Device;

namespace Cafe.Desktop.Tests.Support;

/// <summary>Counts the quit requests the application events deliver.</summary>
public sealed class QuitCounter : IApplicationEventsListener
{
    public int QuitRequests { get; private set; }

    public void OnQuitRequested() => QuitRequests++;
}
