/*
 * Carries each change of an id from NewsService to whatever must redraw.
 */
namespace Cafe.Domains.Economy.News.Primary;

public interface INewsEventsEmitter
{
    void OnElementBecomesNew(string id);

    void OnElementBecomesSeen(string id);
}
