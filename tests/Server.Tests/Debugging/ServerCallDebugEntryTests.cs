/*
 * Checks that assigning the response text of a debug entry fills its result and error codes from
 * the JSON.
 */
using Cafe.Server.Debugging;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Debugging;

public class ServerCallDebugEntryTests
{
    [Fact]
    public void A_reply_gives_its_result_and_code()
    {
        var entry = new ServerCallDebugEntry { response = "{\"result\":1,\"errorCode\":0}" };
        Assert.Equal((1, 0), (entry.resultCode, entry.errorCode));
    }

    [Fact]
    public void A_text_that_is_no_json_leaves_both_and_logs_a_warning()
    {
        var log = new ServerLinkLog();
        var entry = new ServerCallDebugEntry(log) { response = "Service unavailable" };
        // Text that cannot be parsed leaves both codes at -99, which keeps it apart from a reply
        // that carries 0 or 1.
        Assert.Equal((-99, -99), (entry.resultCode, entry.errorCode));
        Assert.True(log.Contains("Unable to deserialize server reply:\nService unavailable\nException: "));
    }
}
