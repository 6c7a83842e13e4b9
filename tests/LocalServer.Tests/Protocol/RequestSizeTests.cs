/*
 * Sends oversized bodies to a running server and checks how much it takes before refusing them.
 * EndlessForm plays the client: it writes the form chunk by chunk and counts in Sent what the
 * connection accepted, which a test then compares with the command's limit. The refusal is looked
 * up in the server's log, since a closed connection may leave no reply to read. The last test
 * sends large saves that fail on their signature instead.
 */
using System.Net;
using System.Text;
using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Protocol;

/// <summary>A body is held to its command's limit while it is read: a local process streaming without end is cut off, not buffered.</summary>
public sealed class RequestSizeTests
{
    /// <summary>
    /// Finite on purpose: a server that read the whole body would finish the upload and then fail
    /// the byte bound.
    /// </summary>
    private const long Endless = 400L * 1024 * 1024;

    [Theory]
    [InlineData("echo", false)]
    [InlineData("User/Login", false)]
    [InlineData("echo", true)]
    [InlineData("Save/SaveData", false)]
    public async Task An_endless_streamed_form_is_cut_off_near_its_commands_limit(string command, bool declaresLength)
    {
        await using var server = await RunningServer.StartAsync();
        // A declared length lets the server refuse from the headers; null sends no length, so the
        // limit can only be noticed by counting while reading.
        var body = new EndlessForm(declaresLength ? Endless : null);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };

        try
        {
            using var reply = await http.PostAsync(new Uri(server.Server.BaseAddress, "index.php/" + command), body);
            Assert.Contains("\"result\":2", await reply.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        }
        catch (HttpRequestException)
        {
            // The server may close the connection on a body it stopped reading; what matters is how much it took.
        }

        // What the socket buffers take besides the limit is a few megabytes at most, never the stream.
        var bound = RequestLimits.MaxBytesOf(command) + (16L * 1024 * 1024);
        Assert.True(body.Sent < bound, $"{body.Sent} bytes were sent before the server stopped reading ({command}; bound {bound})");
        // Checked whether or not a reply came, so a dropped connection counts only when the size
        // limit caused it.
        Assert.Contains(command + ": refused with code 11", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_small_commands_form_over_its_limit_is_refused_from_its_length_alone()
    {
        await using var server = await RunningServer.StartAsync();
        // One byte over the limit, and declared, because a non-null length is announced in
        // Content-Length.
        var body = new EndlessForm(RequestLimits.MaxSmallRequestBytes + 1);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };

        try
        {
            using var reply = await http.PostAsync(new Uri(server.Server.BaseAddress, "index.php/echo"), body);
        }
        catch (HttpRequestException)
        {
        }

        Assert.Contains("echo: refused with code 11: the request is larger than the command takes", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Unsigned_large_saves_sent_together_are_each_refused_with_bad_sign()
    {
        await using var server = await RunningServer.StartAsync();
        var data = "{\"data_time\":5,\"data_name\":\"Save\",\"body\":\"" + new string('A', 8 * 1024 * 1024) + "\",\"version\":0.5}";

        var replies = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => server.Client.PostAsync("Save/SaveData", [new("data", data), new("data2", "not-a-signature")])));

        // BadSign rather than a size refusal also shows that 8 MiB of save data fits this
        // command's limit.
        Assert.All(replies, reply => Replies.AssertFailure(Cafe.Rules.Codes.ErrorCodes.BadSign, reply));
    }

    /// <summary>A form whose "data" value never ends, counting what it has handed to the socket.</summary>
    private sealed class EndlessForm : HttpContent
    {
        private static readonly byte[] Chunk = Encoding.ASCII.GetBytes(new string('A', 64 * 1024));
        private readonly long? _length;

        public EndlessForm(long? length)
        {
            _length = length;
            Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        }

        public long Sent { get; private set; }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            var head = Encoding.ASCII.GetBytes("data2=x&data=");
            await stream.WriteAsync(head);
            Sent += head.Length;
            // Sent already holds the 13 bytes of the head, so the body ends exactly at the
            // declared length. For 100,000 the loop writes 65,536 and then 34,451 bytes.
            while (Sent < (_length ?? Endless))
            {
                var count = (int)Math.Min(Chunk.Length, (_length ?? Endless) - Sent);
                await stream.WriteAsync(Chunk.AsMemory(0, count));
                Sent += count;
            }
        }

        /// <summary>
        /// Returning false makes HttpClient leave out Content-Length and send the body chunked.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = _length ?? 0;
            return _length is not null;
        }
    }
}
