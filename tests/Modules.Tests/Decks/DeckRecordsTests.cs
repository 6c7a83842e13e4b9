using Cafe.Modules.Decks;
using Newtonsoft.Json;

namespace Cafe.Modules.Tests.Decks;

/// <summary>
/// A save hands out the decks' last record again while no deck changed. Every change must still reach the save: the
/// record of a system saved after each step must read as that of a system that played the same steps and saves once.
/// </summary>
public sealed class DeckRecordsTests
{
    private static readonly Action<TestDecks>[] Steps =
    [
        decks => decks.Draw("D", 1),
        decks => { },
        decks => decks.Draw("D", 2),
        // Past the end of a round, so the pile is shuffled again.
        decks => decks.Draw("D", 3),
        decks => decks.System.Find("D")!.ShuffleDeck(),
        decks =>
        {
            decks.Modifications["D"] = [new Modification("A", 1)];
            decks.System.Find("D")!.ShuffleDeck();
        },
        decks => decks.System.Find("X")!.SetCards(["P", "Q", "Q"]),
        decks => decks.Draw("X", 1),
        decks => decks.System.LoadPersistentData(new DecksSaveModel { decks = { ["D"] = ["B", "A"] } }),
        decks => decks.Draw("D", 1),
    ];

    [Fact]
    public void A_save_after_each_change_reads_as_a_save_made_afresh()
    {
        var saving = Playing();
        for (var step = 0; step < Steps.Length; step++)
        {
            Steps[step](saving);
            var kept = saving.System.GeneratePersistentData();

            var fresh = Playing();
            for (var i = 0; i <= step; i++)
            {
                Steps[i](fresh);
            }

            Assert.Equal(Json(fresh.System.GeneratePersistentData()), Json(kept));
        }
    }

    [Fact]
    public void A_save_with_no_change_between_hands_out_the_same_record()
    {
        var decks = Playing();
        decks.Draw("D", 1);

        var first = decks.System.GeneratePersistentData();

        Assert.Same(first, decks.System.GeneratePersistentData());
        decks.Draw("D", 1);
        Assert.NotSame(first, decks.System.GeneratePersistentData());
    }

    private static TestDecks Playing()
    {
        var decks = new TestDecks(TestDecks.Deck("D", ["A", "B", "C"], [2, 1, 1]), TestDecks.Deck("X", [], dynamic: true));
        decks.System.Initialize();
        return decks;
    }

    private static string Json(DecksSaveModel record) => JsonConvert.SerializeObject(record);
}
