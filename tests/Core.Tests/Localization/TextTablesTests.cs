/*
 * Checks how text tables combine: a merge that fills a language's gaps from a fallback, and a
 * replacement that swaps the contents of an existing instance. Two helpers keep the cases short,
 * one building tables from loose lines and the other turning a lookup into a nullable string.
 */
using Cafe.Core.Localization;

namespace Cafe.Core.Tests.Localization;

public sealed class TextTablesTests
{
    private static TextTables Tables(params (string Sheet, string Key, string Text)[] lines)
    {
        var tables = new TextTables();
        // Lines are grouped first so that AddSheet gets each sheet whole, in one call. A key
        // repeated within a sheet makes ToDictionary throw.
        foreach (var group in lines.GroupBy(line => line.Sheet))
        {
            tables.AddSheet(group.Key, group.ToDictionary(line => line.Key, line => line.Text));
        }

        return tables;
    }

    /// <summary>
    /// Null stands for a missing line, which lets a test assert absence and text in the same way.
    /// </summary>
    private static string? Read(TextTables tables, string key, string sheet) => tables.TryGet(key, sheet, out var text) ? text : null;

    [Fact]
    public void A_language_reads_its_own_lines_and_the_fallbacks_for_the_ones_it_lacks()
    {
        var spanish = Tables(("UI", "UI_CANCEL", "Cancelar"), ("SHOP", "SHOP_NO_ADS", "Sin anuncios"));
        var english = Tables(("UI", "UI_CANCEL", "Cancel"), ("UI", "UI_SEE", "See"), ("COMMON", "CM_DAY", "day"));

        var merged = TextTables.WithFallback(spanish, english);

        Assert.Equal("Cancelar", Read(merged, "UI_CANCEL", "UI"));
        Assert.Equal("See", Read(merged, "UI_SEE", "UI"));
        Assert.Equal("day", Read(merged, "CM_DAY", "COMMON"));
        Assert.Equal("Sin anuncios", Read(merged, "SHOP_NO_ADS", "SHOP"));
        Assert.Null(Read(merged, "UI_NONE", "UI"));
        // Neither language is changed by the merge.
        Assert.Null(Read(spanish, "UI_SEE", "UI"));
        Assert.Equal("Cancel", Read(english, "UI_CANCEL", "UI"));
    }

    [Fact]
    public void Replacing_the_tables_drops_the_old_sheets_for_the_new_ones()
    {
        var shown = Tables(("UI", "UI_CANCEL", "Cancel"), ("OLD", "GONE", "x"));

        shown.ReplaceWith(Tables(("UI", "UI_CANCEL", "Abbrechen")));

        Assert.Equal("Abbrechen", Read(shown, "UI_CANCEL", "UI"));
        Assert.Null(Read(shown, "GONE", "OLD"));
        // The old sheet's name must go as well as its lines, or a listing of the sheets would
        // still show it.
        Assert.Equal(["UI"], shown.Sheets);
    }
}
