namespace Cafe.Engine.Tests.Web;

/// <summary>A request as the loopback server read it off the wire.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);
