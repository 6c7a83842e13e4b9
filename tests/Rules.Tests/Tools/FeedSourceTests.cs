/*
 * Tests the two feed sources, one over HTTP and one over files, which both return a sheet's text
 * from Fetch and report trouble as a FeedException naming the sheet. The HTTP tests put a
 * StubHandler under a real HttpClient, so no network is used and the requests made can be
 * inspected. The file test works in a temporary folder of its own.
 */
using System.Net;
using Cafe.Rules.Tools.Parsers;

namespace Cafe.Rules.Tests.Tools;

public class FeedSourceTests
{
    /// <summary>Answers requests synchronously, as the parsers send them.</summary>
    private sealed class StubHandler(Func<HttpRequestMessage, CancellationToken, HttpResponseMessage> answer) : HttpMessageHandler
    {
        /// <summary>
        /// Filled before the answer is produced, so a request whose answer throws is recorded too.
        /// </summary>
        public List<Uri> Requests { get; } = new();

        /// <summary>
        /// The base class throws NotSupportedException for synchronous sends, so this override is
        /// needed for HttpClient.Send to work.
        /// </summary>
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests.Add(request.RequestUri!);
            return answer(request, cancellationToken);
        }

        /// <summary>
        /// Abstract in the base class, so it must exist; it goes through Send to keep both ways the
        /// same.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(Send(request, cancellationToken));
    }

    /// <summary>
    /// The base address carries a path of its own, so the address test also shows that this path is
    /// kept.
    /// </summary>
    private static FeedSettings Settings(int timeoutMs = 5000) =>
        new() { BaseAddress = new Uri("https://sheets.example/base/"), Timeout = TimeSpan.FromMilliseconds(timeoutMs) };

    [Fact]
    public void The_address_is_built_from_the_setting()
    {
        var handler = new StubHandler((_, _) => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"feed\":{}}") });
        var source = new HttpFeedSource(new HttpClient(handler), Settings());

        Assert.Equal("{\"feed\":{}}", source.Fetch("Sheet_ID-1", 3));
        // The spreadsheet id comes before the sheet number in the path. Single also proves that
        // one Fetch sends one request.
        Assert.Equal("https://sheets.example/base/feeds/list/Sheet_ID-1/3/public/values?alt=json", Assert.Single(handler.Requests).ToString());
    }

    [Theory]
    [InlineData("a/b")]
    [InlineData("a?x=1")]
    [InlineData("")]
    [InlineData("ab cd")]
    [InlineData("../up")]
    public void An_id_that_could_change_the_address_is_refused_before_any_request(string id)
    {
        // If the id got through, this answer would throw and the request would be listed; the test
        // fails either way.
        var handler = new StubHandler((_, _) => throw new InvalidOperationException("no request expected"));
        var source = new HttpFeedSource(new HttpClient(handler), Settings());

        var error = Assert.Throws<FeedException>(() => source.Fetch(id, 1));

        Assert.Contains("not valid", error.Message);
        Assert.Empty(handler.Requests);
    }

    [Fact]
    public void A_request_that_gets_no_answer_in_time_fails_naming_the_sheet()
    {
        var handler = new StubHandler((_, token) =>
        {
            // Blocks until the source's time-out of 50 ms cancels the token. The 30 seconds are a
            // limit for the test itself: without a cancellation it ends with the exception below
            // instead of hanging.
            token.WaitHandle.WaitOne(TimeSpan.FromSeconds(30));
            // Throws OperationCanceledException as a real handler would, which the source must
            // turn into a FeedException that speaks of no answer.
            token.ThrowIfCancellationRequested();
            throw new InvalidOperationException("the time-out never came");
        });
        var source = new HttpFeedSource(new HttpClient(handler), Settings(timeoutMs: 50));

        var error = Assert.Throws<FeedException>(() => source.Fetch("book", 2));

        Assert.Contains("sheet 2 of spreadsheet 'book'", error.Message);
        Assert.Contains("no answer", error.Message);
    }

    [Fact]
    public void A_failed_request_names_the_sheet_and_the_status()
    {
        // A 404 is an ordinary response and not an exception from the handler, so the source has
        // to check the status itself.
        var handler = new StubHandler((_, _) => new HttpResponseMessage(HttpStatusCode.NotFound));
        var source = new HttpFeedSource(new HttpClient(handler), Settings());

        var error = Assert.Throws<FeedException>(() => source.Fetch("book", 4));

        Assert.Contains("sheet 4 of spreadsheet 'book'", error.Message);
        Assert.Contains("404", error.Message);
    }

    [Fact]
    public void A_network_failure_names_the_sheet()
    {
        var handler = new StubHandler((_, _) => throw new HttpRequestException("connection refused"));
        var source = new HttpFeedSource(new HttpClient(handler), Settings());

        var error = Assert.Throws<FeedException>(() => source.Fetch("book", 1));

        // The cause follows the sheet's name in the message, so the reader sees both without
        // opening an inner exception.
        Assert.Contains("sheet 1 of spreadsheet 'book': connection refused", error.Message);
    }

    [Fact]
    public void Files_are_read_from_the_spreadsheet_folder()
    {
        var root = Directory.CreateTempSubdirectory("feeds").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "book"));
            File.WriteAllText(Path.Combine(root, "book", "2.json"), "{\"feed\":{}}");
            var source = new FileFeedSource(root);

            Assert.Equal("{\"feed\":{}}", source.Fetch("book", 2));
            // Sheet 3 has no file. The missing file must come out as a FeedException, as over
            // HTTP, and not as an exception of the file system.
            var missing = Assert.Throws<FeedException>(() => source.Fetch("book", 3));
            Assert.Contains("sheet 3 of spreadsheet 'book'", missing.Message);
            // The parent folder is no spreadsheet id, and it fails with the same exception type.
            Assert.Throws<FeedException>(() => source.Fetch("..", 2));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
