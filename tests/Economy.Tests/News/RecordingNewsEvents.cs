/*
 * Writes each news event into Heard as its kind and the element's id, in call order.
 */
using Cafe.Domains.Economy.News.Primary;

namespace Cafe.Economy.Tests.News;

internal sealed class RecordingNewsEvents : INewsEventsEmitter
{
    public List<string> Heard { get; } = [];

    public void OnElementBecomesNew(string id) => Heard.Add("new " + id);

    public void OnElementBecomesSeen(string id) => Heard.Add("seen " + id);
}
