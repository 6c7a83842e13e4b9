/*
 * Runs a hired cook inside a simulated cafe and checks where the beans end up. A test builds its
 * own WorkersCafe, sets up the stock or slots, hires the cook and then advances time through
 * RunUntil or Staff.Frames, since the cook acts as frames pass. Stock has to be in place before
 * the frames run, or the cook finds nothing to fetch. The last test runs no frames: it calls
 * CookResupplyState.FetchOrder directly on storages filled by hand.
 */
using Cafe.Domains.Clients.Workers.Cooks;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Tests.Workers.Cooks;

public class CookStatesTests
{
    [Fact]
    public void A_cook_fetches_beans_from_the_shelf_operates_the_machine_and_the_coffee_is_made()
    {
        using var cafe = new WorkersCafe();
        cafe.Stock(cafe.Beans, 10);
        Assert.Equal("ESPRESSO", cafe.Converter.ConverterZoneModel.ItemId);
        var cook = cafe.Hire<CookController>("COFFEE_MACHINE");
        Assert.NotNull(cook.Fsm);

        cafe.RunUntil("the beans reach the machine", () => cafe.Converter.InputStorage!.RawData.GetItemAmount("COFFEE_BEANS") > 0, 60);
        Assert.True(cafe.Beans.Amount < 10);
        cafe.RunUntil("the cook operates the machine", () => cafe.Converter.ConverterZoneModel.HasOperator, 30);
        cafe.RunUntil("a coffee is made", () => cafe.Converter.OutputStorage!.RawData.GetItemAmount("COFFEE") >= 1, 30);

        // One coffee stands for one bean, so the beans on the shelf, in the machine and in the
        // cook's hands plus the coffees made must add up to the starting 10. For example 7 + 2 + 0
        // + 1 = 10; a bean lost or copied in a transfer would break the sum.
        var total = cafe.Beans.Amount + cafe.Converter.InputStorage!.RawData.GetItemAmount("COFFEE_BEANS")
            + cook.Storage!.RawData.GetItemAmount("COFFEE_BEANS") + cafe.Converter.OutputStorage!.RawData.GetItemAmount("COFFEE");
        Assert.Equal(10, total);
        Assert.Equal(1, cafe.Staff.Recorder.Quest("COOK_COFFEE"));
    }

    [Fact]
    public void With_no_beans_anywhere_the_cook_stays_idle_and_nothing_is_made()
    {
        using var cafe = new WorkersCafe();
        var cook = cafe.Hire<CookController>("COFFEE_MACHINE");

        // Ten seconds at 60 frames a second give the cook time to act if it were going to.
        cafe.Staff.Frames(600);

        Assert.False(cafe.Converter.ConverterZoneModel.HasOperator);
        Assert.True(cook.Storage!.RawData.IsEmpty);
        Assert.Equal(0, cafe.Converter.OutputStorage!.RawData.GetItemAmount("COFFEE"));
    }

    [Fact]
    public void Leaving_the_resupply_cancels_its_transfers_and_the_shelf_keeps_its_stock()
    {
        using var cafe = new WorkersCafe();
        cafe.Stock(cafe.Beans, 10);
        var cook = cafe.Hire<CookController>("COFFEE_MACHINE");
        cafe.RunUntil("the cook has picked beans up", () => !cook.Storage!.RawData.IsEmpty, 60);
        // Read before the event is sent, because leaving the resupply empties the cook's hands and
        // the number would be gone.
        var carried = cook.Storage!.RawData.GetItemAmount("COFFEE_BEANS");

        cook.SendEvent(CookFsmBaseState.IDLE);

        Assert.True(cook.Storage.RawData.IsEmpty);
        // What was already in hand does not go back to the shelf: with 4 carried, 6 stay. The
        // units not yet picked up must still be there.
        Assert.Equal(10 - carried, cafe.Beans.Amount);
        Assert.Equal(0, cafe.Converter.InputStorage!.RawData.GetItemAmount("COFFEE_BEANS"));
    }

    [Fact]
    public void A_shelf_with_no_pick_up_spot_leaves_its_stock_free_and_the_machine_expecting_nothing()
    {
        using var cafe = new WorkersCafe();
        cafe.Stock(cafe.Beans, 10);
        // The match is on the exact Type value, so a slot that combines PICKUP with another flag
        // would stay. The slots go before the cook is hired, so that it never sees a usable one.
        foreach (var slot in cafe.Beans.Slots.FindSlots(static s => s.Type == (int)Cafe.Domains.Zones.Slots.eSlotType.PICKUP))
        {
            cafe.Beans.Slots.Remove(slot.Id);
        }

        var cook = cafe.Hire<CookController>("COFFEE_MACHINE");
        cafe.Staff.Frames(300);

        // The cook finds no spot to take the beans from; the beans it meant to fetch stay free for anyone else.
        Assert.True(cook.Storage!.RawData.IsEmpty);
        Assert.Empty(cafe.Beans.Storage!.TransferOps.OutgoingTransfers);
        Assert.Empty(cafe.Converter.InputStorage!.TransferOps.IncomingTransfers);
        // Checks the available amount and not just the stock: a reservation left behind would
        // lower this number while the shelf still held 10.
        Assert.Equal(10, cafe.Beans.Storage.TransferOps.GetAvailableItemAmount("COFFEE_BEANS"));
        Assert.Contains(cafe.Staff.Cafe.Log.Errors, static e => e.StartsWith(CookResupplyState.NoPickUpSlotLog, StringComparison.Ordinal));
    }

    [Fact]
    public void The_ingredient_held_least_for_its_share_is_fetched_first()
    {
        using var cafe = new WorkersCafe();
        var input = cafe.Converter.InputStorage!;
        var beans = new CategoryStaticModel("COFFEE_BEANS", "RawMaterial", 0);
        var milk = new CategoryStaticModel("MILK", "RawMaterial", 0);
        input.RawData.AddInitialItemType("MILK");
        // Beans score 6 x 1 = 6 and milk 3 x 3 = 9, and the lower product is fetched first.
        // Dividing the amount by the share instead would give 6 and 1 and put milk first, so these
        // numbers tell the two rules apart.
        input.RawData.AddAmount("COFFEE_BEANS", 6);
        input.RawData.AddAmount("MILK", 3);

        var order = CookResupplyState.FetchOrder([new RecipeIngredientStaticModel(1, beans), new RecipeIngredientStaticModel(3, milk)], input);

        Assert.Equal(["COFFEE_BEANS", "MILK"], order.Select(i => i.Category!.Id));
        // Nothing was put into the oven's input in this test, so both ingredients score 0 and the
        // order in which they were passed must be kept.
        var tie = CookResupplyState.FetchOrder([new RecipeIngredientStaticModel(3, milk), new RecipeIngredientStaticModel(1, beans)], cafe.OvenZone.InputStorage!);
        Assert.Equal(["MILK", "COFFEE_BEANS"], tie.Select(i => i.Category!.Id));
    }
}
