/*
 * Checks how news elements move between pending and seen, and which events that raises. The
 * service is built over a real investigations tree, because seeing a recipe step also affects the
 * earlier steps of its chain. Tests compare the service's two lists with the event list, which can
 * differ: one call may change several elements and raise one event.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.News.Services;
using Cafe.Domains.Economy.News.UseCases;
using Cafe.Economy.Tests.Investigations;

namespace Cafe.Economy.Tests.News;

public sealed class NewsServiceTests
{
    private readonly TestInvestigations tree = new(["INV_TEA_1:Recipe:5", "INV_TEA_2:Recipe:5", "INV_TEA_3:Recipe:5", "INV_SOUP_1:Recipe:5"]);
    private readonly RecordingNewsEvents events = new();
    private readonly NewsService news;

    public NewsServiceTests()
    {
        news = new NewsService(events, new NewsDependenciesService(tree.System), tree.Log);
        news.Initialize();
    }

    [Fact]
    public void A_second_registration_adds_nothing_and_a_seen_element_stays_old_when_registered_again()
    {
        news.RegisterAsNew("A");
        news.RegisterAsNew("A");
        Assert.Equal(["A"], news.PendingToSee);
        Assert.True(news.IsNew("A"));

        news.SetAsSeen("A");
        news.RegisterAsNew("A");

        Assert.Equal(["A"], news.PendingToSee);
        Assert.False(news.IsNew("A"));
        // The second registration of a pending element raised nothing, but registering the seen
        // one raised "new A" and put it back in the pending list. IsNew still answers false,
        // because having been seen outweighs being pending.
        Assert.Equal(["new A", "seen A", "new A"], events.Heard);
    }

    [Fact]
    public void Seeing_a_step_of_a_recipe_chain_clears_the_earlier_steps_with_one_event()
    {
        foreach (var id in new[] { "INV_TEA_1", "INV_TEA_2", "INV_TEA_3", "INV_SOUP_1" })
        {
            news.RegisterAsNew(id);
        }

        // Drops the events of the four registrations, so the check sees those of SetAsSeen alone.
        events.Heard.Clear();
        news.SetAsSeen("INV_TEA_3");

        // The tea steps 1 and 2 go along with step 3, without events of their own. The soup
        // belongs to another chain and stays new.
        Assert.Equal(["INV_SOUP_1"], news.PendingToSee);
        Assert.Equal(["seen INV_TEA_3"], events.Heard);
        Assert.False(news.IsNew("INV_TEA_1"));
        Assert.True(news.IsNew("INV_SOUP_1"));
    }

    [Fact]
    public void A_forgotten_element_is_seen_once_then_dropped_and_can_become_new_again()
    {
        news.RegisterAsNew("A");
        // Forgetting a pending element raises its seen event but leaves it in neither list. This
        // is why it can become new again, unlike an element marked as seen.
        news.Forget("A");

        Assert.Empty(news.PendingToSee);
        Assert.Empty(news.AlreadySeen);
        Assert.Equal(["new A", "seen A"], events.Heard);

        news.RegisterAsNew("A");
        Assert.True(news.IsNew("A"));
    }

    [Fact]
    public void A_save_with_an_element_in_both_lists_loads_it_as_seen_after_one_event_of_each_kind()
    {
        var persistence = new NewsPersistenceUseCases(news);

        // The pending list is replayed first and the seen list after it, so A raises both events
        // and ends as seen. In the reverse order the pending list would again hold A.
        persistence.LoadSaveModel(new NewsSaveModel { pendingToSee = ["A", "B"], alreadySeen = ["A", string.Empty] });

        Assert.False(news.IsNew("A"));
        Assert.True(news.IsNew("B"));
        Assert.Equal(["new A", "new B", "seen A", "seen "], events.Heard);
        var saved = persistence.GenerateSaveModel();
        Assert.Equal(["B"], saved.pendingToSee);
        // Sorted before the comparison, so the test does not depend on the order in which seen
        // elements are saved.
        Assert.Equal(["", "A"], saved.alreadySeen.Order());
    }
}
