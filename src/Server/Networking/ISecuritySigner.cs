namespace Cafe.Server.Networking;

public interface ISecuritySigner
{
    /// <summary>The lower-case hexadecimal MD5 of the data text followed by the signing secret.</summary>
    string Sign(string text);

    /// <summary>As <see cref="Sign(string)"/>, written into the first 32 characters of <paramref name="signature"/>.</summary>
    void Sign(ReadOnlySpan<char> text, Span<char> signature);

    bool Check(string text, string signature);

    /// <summary>The lower-case hexadecimal MD5 of the UTF-8 bytes of the text, 32 characters.</summary>
    string Md5(string text);
}
