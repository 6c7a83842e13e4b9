using System.Text;

namespace Cafe.Engine.Web;

/// <summary>
/// A URL-encoded form's bytes, written field by field into a buffer its owner keeps between requests, as a form of
/// text fields goes over the wire: each name and value escaped as <see cref="Uri.EscapeDataString(string)"/> escapes
/// it, with "+" for a space, joined by "=" and "&amp;". Handed to a request, the body is the transport's until the
/// request's task ends; its owner writes it again only after that.
/// </summary>
public sealed class FormBody
{
    // Past this many bytes (or escaped characters) a body's buffer is let go when it is cleared rather than kept for the next.
    private const int MaxKept = 256 * 1024;

    private byte[] _bytes = new byte[512];
    private char[] _escaped = new char[512];
    private int _length;

    /// <summary>The body as written so far.</summary>
    public ReadOnlyMemory<byte> Bytes => _bytes.AsMemory(0, _length);

    /// <summary>The memory the body's buffers hold for the next time it is written, in bytes.</summary>
    public int KeptBytes => _bytes.Length + (_escaped.Length * sizeof(char));

    public void Clear()
    {
        _length = 0;
        if (_bytes.Length > MaxKept)
        {
            _bytes = new byte[512];
        }

        if (_escaped.Length > MaxKept)
        {
            _escaped = new char[512];
        }
    }

    /// <summary>Adds one field after those written so far.</summary>
    public void Add(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        if (_length > 0)
        {
            Append('&');
        }

        AppendEscaped(name);
        Append('=');
        AppendEscaped(value);
    }

    /// <summary>The fields again, decoded from the body, for a transport that takes them one by one.</summary>
    public IReadOnlyDictionary<string, string> ToFields()
    {
        var fields = new Dictionary<string, string>();
        var text = Encoding.ASCII.GetString(_bytes, 0, _length);
        if (text.Length == 0)
        {
            return fields;
        }

        foreach (var field in text.Split('&'))
        {
            var equals = field.IndexOf('=', StringComparison.Ordinal);
            fields[Uri.UnescapeDataString(field[..equals].Replace('+', ' '))] = Uri.UnescapeDataString(field[(equals + 1)..].Replace('+', ' '));
        }

        return fields;
    }

    private void AppendEscaped(ReadOnlySpan<char> text)
    {
        // Most of what is sent (Base64, JSON's names and digits) escapes to itself; a field's escaped form can reach nine
        // times its length ("%XX" for each of up to three UTF-8 bytes a unit), so the buffer grows only while it falls short.
        if (_escaped.Length < text.Length)
        {
            _escaped = new char[text.Length + (text.Length / 4)];
        }

        int written;
        while (!Uri.TryEscapeDataString(text, _escaped, out written))
        {
            _escaped = new char[_escaped.Length * 2];
        }

        Reserve(written);
        var escaped = _escaped.AsSpan(0, written);
        for (var i = 0; i < escaped.Length; i++)
        {
            // The escaper writes a space as "%20"; a form writes it as "+". A "%" of the text itself is "%25", so no other "%20" occurs.
            if (escaped[i] == '%' && i + 2 < escaped.Length && escaped[i + 1] == '2' && escaped[i + 2] == '0')
            {
                _bytes[_length++] = (byte)'+';
                i += 2;
            }
            else
            {
                _bytes[_length++] = (byte)escaped[i];
            }
        }
    }

    private void Append(char c)
    {
        Reserve(1);
        _bytes[_length++] = (byte)c;
    }

    private void Reserve(int more)
    {
        if (_bytes.Length - _length < more)
        {
            Array.Resize(ref _bytes, Math.Max(_length + more, _bytes.Length * 2));
        }
    }
}
