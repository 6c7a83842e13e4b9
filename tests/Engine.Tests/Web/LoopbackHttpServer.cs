/*
 * Accepts connections in a loop that the constructor starts, and serves each in a task of its own,
 * so several requests can be in progress at once. ServeAsync reads the request, records it, asks
 * the handler for a reply and writes that reply, or holds the connection open if the reply says to
 * hang. The recorded requests and open connections are in concurrent collections because these
 * tasks run alongside the test. Dispose ends the loop and the connections through one shared
 * cancellation source.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cafe.Engine.Tests.Web;

/// <summary>
/// A minimal HTTP/1.1 server on 127.0.0.1 and a free port, enough for the client's real network path:
/// it reads each request with its body and answers as the test's handler says, one request per connection.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 asks the system for a free port, so servers of tests running in parallel do not
    /// collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<ReceivedRequest, ServerReply> _handler;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentBag<TcpClient> _connections = [];
    /// <summary>
    /// Without this option, TrySetResult could run the waiting test's continuation inside
    /// ServeAsync, before the handler is called.
    /// </summary>
    private readonly TaskCompletionSource<ReceivedRequest> _firstRequest = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackHttpServer(Func<ReceivedRequest, ServerReply> handler)
    {
        _handler = handler;
        _listener.Start();
        // Must follow Start: the system assigns the port when the listener is bound, and until
        // then the endpoint shows 0.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        // Returns at the first accept that has to wait, so the constructor does not block.
        _ = AcceptLoopAsync();
    }

    public int Port { get; }

    public string BaseUrl => $"http://127.0.0.1:{Port}/";

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>Completes when the first request has been read in full.</summary>
    public Task<ReceivedRequest> FirstRequest => _firstRequest.Task;

    /// <summary>A loopback port on which nothing listens, so that a connection is refused.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        // Read before Stop, while the listener is still bound to the port the system gave it.
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Cancelling first releases pending accepts, reads and hanging replies. The source is
        // disposed last, and a task that asks it for a token after that gets an
        // ObjectDisposedException, which both catch filters accept as a normal end.
        _stop.Cancel();
        _listener.Stop();
        foreach (var connection in _connections)
        {
            connection.Dispose();
        }

        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient connection;
            try
            {
                connection = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _connections.Add(connection);
            // Not awaited, so a reply that hangs does not keep the loop from accepting the next
            // connection.
            _ = ServeAsync(connection);
        }
    }

    private async Task ServeAsync(TcpClient connection)
    {
        try
        {
            var stream = connection.GetStream();
            var request = await ReadRequestAsync(stream, _stop.Token);
            // Recorded before FirstRequest completes and before the reply is written, so a test
            // that has awaited either one finds the request in Requests.
            Requests.Enqueue(request);
            // Later requests come through here too; TrySetResult ignores them where SetResult
            // would throw.
            _firstRequest.TrySetResult(request);
            var reply = _handler(request);
            if (reply.Hang)
            {
                // Waits until Dispose cancels the token; the exception then skips the writing
                // below, so the client never gets a byte.
                await Task.Delay(Timeout.Infinite, _stop.Token);
            }

            // A cut-off reply declares 1000 bytes more than it sends, so the client is still
            // reading when the connection closes in the finally block.
            var declaredLength = reply.CutOff ? reply.Body.Length + 1000 : reply.Body.Length;
            var head = string.Create(
                CultureInfo.InvariantCulture,
                $"HTTP/1.1 {reply.Status} {ReasonPhrase(reply.Status)}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {declaredLength}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
            await stream.WriteAsync(reply.Body, _stop.Token);
            await stream.FlushAsync(_stop.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            // The client went away or the test is over; nothing to answer.
        }
        finally
        {
            connection.Dispose();
        }
    }

    private static async Task<ReceivedRequest> ReadRequestAsync(NetworkStream stream, CancellationToken stop)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int headEnd;
        // GetBuffer returns the whole backing array, so the filled length is passed along with it.
        // The search starts from the beginning after each read and so finds an end mark split
        // between two chunks.
        while ((headEnd = IndexOfHeadEnd(buffer.GetBuffer(), (int)buffer.Length)) < 0)
        {
            var read = await stream.ReadAsync(chunk, stop);
            // A read of zero bytes means the client has closed its side. The IOException is caught
            // in ServeAsync, and the incomplete request is not recorded.
            if (read == 0)
            {
                throw new IOException("The client closed the connection before the request head ended.");
            }

            buffer.Write(chunk, 0, read);
        }

        var all = buffer.ToArray();
        var headLines = Encoding.ASCII.GetString(all, 0, headEnd).Split("\r\n");
        var requestLine = headLines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in headLines.Skip(1))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }

        // Without a Content-Length, as on a usual GET, the length is 0 and nothing more is read.
        var length = headers.TryGetValue("Content-Length", out var value) ? int.Parse(value, CultureInfo.InvariantCulture) : 0;
        var body = new MemoryStream();
        // The reads for the head may have taken in part of the body. With the head ending at 100
        // and 150 bytes read, the 4 bytes of the end mark are skipped and 46 go into the body.
        body.Write(all, headEnd + 4, all.Length - headEnd - 4);
        while (body.Length < length)
        {
            var read = await stream.ReadAsync(chunk, stop);
            if (read == 0)
            {
                throw new IOException("The client closed the connection before the body ended.");
            }

            body.Write(chunk, 0, read);
        }

        return new ReceivedRequest(requestLine[0], requestLine[1], headers, body.ToArray());
    }

    /// <summary>
    /// Returns the index of the first byte of the blank-line mark, or -1 if it has not arrived, as
    /// with fewer than four bytes.
    /// </summary>
    private static int IndexOfHeadEnd(byte[] data, int length)
    {
        for (var i = 0; i + 3 < length; i++)
        {
            if (data[i] == '\r' && data[i + 1] == '\n' && data[i + 2] == '\r' && data[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }

    private static string ReasonPhrase(int status) => status switch
    {
        200 => "OK",
        404 => "Not Found",
        500 => "Internal Server Error",
        503 => "Service Unavailable",
        _ => "Status",
    };
}
