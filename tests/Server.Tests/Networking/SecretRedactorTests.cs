using Cafe.Server.Networking;

namespace Cafe.Server.Tests.Networking;

public sealed class SecretRedactorTests
{
    [Fact]
    public void The_account_links_platform_proof_never_reaches_a_log_but_the_id_it_proves_does()
    {
        const string call = """{"session":"s-123456","id":"local-player","idToken":"{\"playerId\":\"local-player\"}","idTokenSignature":"MEUCIQDabc=="}""";

        var logged = new SecretRedactor().Redact(call);

        Assert.DoesNotContain("MEUCIQDabc", logged, StringComparison.Ordinal);
        Assert.DoesNotContain("playerId", logged, StringComparison.Ordinal);
        Assert.Contains("\"id\":\"local-player\"", logged, StringComparison.Ordinal);
    }
}
