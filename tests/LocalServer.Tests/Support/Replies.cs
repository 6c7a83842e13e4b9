/*
 * Checks and reads the server's JSON replies: result 1 means success, and a failure must have
 * another result together with the expected errorCode.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Support;

internal static class Replies
{
    public static void AssertOk(JObject reply) =>
        Assert.True(reply.Value<int>("result") == 1, "expected success, got " + reply.ToString(Newtonsoft.Json.Formatting.None));

    public static void AssertFailure(int errorCode, JObject reply)
    {
        Assert.NotEqual(1, reply.Value<int>("result"));
        Assert.Equal(errorCode, reply.Value<int>("errorCode"));
    }

    /// <summary>
    /// A resource missing from the reply reads as 0.
    /// </summary>
    public static int Resource(JObject reply, string resource) => reply["player"]!["resources"]!.Value<int>(resource);
}
