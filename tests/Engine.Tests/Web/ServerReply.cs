using System.Text;

namespace Cafe.Engine.Tests.Web;

/// <summary>What the loopback server does with a request.</summary>
public sealed record ServerReply(int Status, byte[] Body, bool Hang = false, bool CutOff = false)
{
    public static ServerReply Text(int status, string body) => new(status, Encoding.UTF8.GetBytes(body));

    public static ServerReply Bytes(int status, byte[] body) => new(status, body);

    /// <summary>Never answers, as a server that has stalled.</summary>
    public static ServerReply Never() => new(0, [], Hang: true);

    /// <summary>Promises a longer body than it sends, then drops the connection.</summary>
    public static ServerReply BrokenOff(string partialBody) => new(200, Encoding.UTF8.GetBytes(partialBody), CutOff: true);
}
