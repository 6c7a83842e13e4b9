/*
 * Stands in for two services of the cafe buttons, so that a test decides through settable
 * properties what they answer and reads back what they were asked.
 */
using Cafe.UI.Buttons;
using Cafe.UI.Services;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>The drag rule as a switch, and a videos service whose answers a test sets.</summary>
internal static class CafeButtonFakes
{
    internal sealed class DragRule : IButtonShouldSendEventsService
    {
        public bool Allows { get; set; } = true;

        public bool ShouldSendEvents(ButtonBase button) => Allows;
    }

    internal sealed class Videos : IUIVideosService
    {
        public bool HasNoAds { get; set; }

        public bool HasVideo { get; set; }

        public bool HasNoAdsVisible { get; set; }

        public List<(string Context, IUIVideoEventsListener Listener)> Requests { get; } = new();

        /// <summary>
        /// Keeps the listener and never calls it, so a test plays out the video by calling the
        /// listener held in Requests.
        /// </summary>
        public void WatchVideo(string context, IUIVideoEventsListener listener) => Requests.Add((context, listener));
    }
}
