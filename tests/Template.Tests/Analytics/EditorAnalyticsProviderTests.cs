/*
 * Pins the exact text the editor provider produces for each event kind it writes, and that it
 * refuses the others. The static Line method is checked on its own first, then SendEvent on a
 * provider whose debug output is discarded.
 */
using Cafe.Server.Analytics;
using Cafe.Template.Analytics;

namespace Cafe.Template.Tests.Analytics;

public class EditorAnalyticsProviderTests
{
    /// <summary>
    /// A null line means the kind is not written. Path parts are joined before the name, so A, B
    /// and C give A/B/C; an empty path prints as [] while a null path prints nothing. Parameters
    /// and a value each follow on a new line.
    /// </summary>
    public static TheoryData<IEvent, string?> Lines => new()
    {
        { new DesignEvent("C", null, ["A", "B"]), "#Analytics# [Design -> A/B/C]" },
        { new DesignEvent("C", null, []), "#Analytics# [Design -> []/C]" },
        { new DesignEvent("C", new Dictionary<string, string> { ["k"] = "v" }, null, 2.5f), "#Analytics# [Design -> C]\nk:v\n2.5" },
        { new ResourceEvent(EType.Addition, "shop", "pack", 5f, "coins"), "#Analytics# [Resource -> +5 coins in pack (shop)" },
        { new ResourceEvent(EType.Substraction, "shop", "pack", 5f, "coins"), "#Analytics# [Resource -> -5 coins in pack (shop)" },
        { new ErrorEvent("E", ESeverity.Error, "m"), "#Analytics# [Error -> E: m" },
        { new BusinessEvent { ItemId = "pack1", ItemType = "gems", PriceString = "$1" }, "#Analytics# [Business -> Purchased pack1 (gems) for $1 " },
        { new LoginEvent(), null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_written_kind_has_its_line_and_other_kinds_none(IEvent analyticsEvent, string? line) =>
        Assert.Equal(line, EditorAnalyticsProvider.Line(analyticsEvent));

    [Fact]
    public void The_editor_adapter_refuses_kinds_it_does_not_write()
    {
        var log = new RecordingLog();
        var editor = new EditorAnalyticsProvider(new Cafe.Template.Logging.Debug(log, new Cafe.Template.Logging.NoDebugLines()));

        Assert.False(editor.SendEvent(new LoginEvent()));
        Assert.True(editor.SendEvent(new ErrorEvent("E", ESeverity.Error, "m")));
        // The accepted event returned true yet left no entry, because NoDebugLines drops the
        // output; the result reflects the kind, not whether a line appeared.
        Assert.Empty(log.Entries);
    }
}
