namespace Cafe.LocalServer.Data;

/// <summary>Where new player ids, user secrets and session tokens come from.</summary>
public interface ISecretGenerator
{
    /// <summary>A new random text of <paramref name="bytes"/> bytes written as lower-case hexadecimal.</summary>
    string NewHex(int bytes);
}
