/*
 * Converts the news state to and from its save model, using only the public operations of the news
 * service. Loading therefore raises badge events and log lines per id, and adds to whatever the
 * service already holds.
 */
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.News.UseCases;

/// <summary>Loading replays the saved lists as live changes: every pending id registered, then every seen id seen.</summary>
internal sealed class NewsPersistenceUseCases(INewsService news) : INewsPersistenceService<NewsSaveModel>
{
    /// <summary>
    /// Spreads into new lists, so later news changes do not alter a model already generated.
    /// </summary>
    public NewsSaveModel GenerateSaveModel() => new()
    {
        pendingToSee = [.. news.PendingToSee],
        alreadySeen = [.. news.AlreadySeen],
    };

    public void LoadSaveModel(NewsSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        foreach (var id in saveModel.pendingToSee ?? [])
        {
            if (id is not null)
            {
                news.RegisterAsNew(id);
            }
        }

        // Runs after the pending pass so that an id saved in both lists leaves pending and ends as
        // seen only.
        foreach (var id in saveModel.alreadySeen ?? [])
        {
            if (id is not null)
            {
                news.SetAsSeen(id);
            }
        }
    }
}
