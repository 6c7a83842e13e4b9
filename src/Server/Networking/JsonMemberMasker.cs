using System.Buffers;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Cafe.Server.Networking;

/// <summary>
/// Masks members of a JSON text in one pass over its characters, without building a tree: the text is copied as it
/// is, except the value of each member whose name is chosen, which is replaced whole. A text with nothing to mask
/// comes back as the same string. A save upload is tens of kilobytes, and parsing it into a tree for each log line
/// cost more than the call; here its body is stepped over.
/// </summary>
internal static class JsonMemberMasker
{
    // As deep as the tree parse this replaces would go before refusing a text.
    private const int MaxDepth = 64;

    private static readonly SearchValues<char> StringStops = SearchValues.Create("\"\\");

    /// <summary>What becomes of a member's value, chosen by its name.</summary>
    internal enum Treatment
    {
        Keep,
        Mask,
        LeaveOut,
    }

    /// <summary>Chooses by a member's name, read without its quotes and escapes.</summary>
    internal delegate Treatment NameTreatment(ReadOnlySpan<char> name);

    /// <summary>
    /// The text with the chosen members' values replaced (a null value stays) by <paramref name="maskLiteral"/> or by
    /// their length, or null when the text is not strict JSON of a single value, which the caller then reads another way.
    /// </summary>
    /// <param name="output">Where the masked text is put together, when the caller keeps a builder for it; emptied first.</param>
    public static string? Mask(string text, NameTreatment treat, string maskLiteral, StringBuilder? output = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Mask(text.AsSpan(), treat, maskLiteral, output, out var masked) ? masked ?? text : null;
    }

    /// <summary>As <see cref="Mask(string, NameTreatment, string)"/>, from a text held in a buffer: one with nothing to mask comes back as a string of it.</summary>
    public static string? Mask(ReadOnlySpan<char> text, NameTreatment treat, string maskLiteral, StringBuilder? output = null) =>
        Mask(text, treat, maskLiteral, output, out var masked) ? masked ?? text.ToString() : null;

    // False when the text is not strict JSON of a single value; the masked text otherwise, or null when nothing was masked.
    private static bool Mask(ReadOnlySpan<char> text, NameTreatment treat, string maskLiteral, StringBuilder? output, out string? masked)
    {
        ArgumentNullException.ThrowIfNull(treat);
        ArgumentNullException.ThrowIfNull(maskLiteral);
        masked = null;
        output?.Clear();
        var scan = new Scan(text, treat, maskLiteral, output);
        var pos = SkipSpace(text, 0);
        if (!scan.Value(ref pos, replacing: false, depth: 0) || SkipSpace(text, pos) != text.Length)
        {
            return false;
        }

        masked = scan.Result();
        return true;
    }

    private static int SkipSpace(ReadOnlySpan<char> text, int pos)
    {
        while (pos < text.Length && text[pos] is ' ' or '\t' or '\r' or '\n')
        {
            pos++;
        }

        return pos;
    }

    private ref struct Scan(ReadOnlySpan<char> text, NameTreatment treat, string maskLiteral, StringBuilder? kept)
    {
        private readonly ReadOnlySpan<char> text = text;
        private StringBuilder? _output;
        private int _copied;

        /// <summary>The masked text, or null when nothing was masked.</summary>
        public readonly string? Result()
        {
            if (_output == null)
            {
                return null;
            }

            _output.Append(text[_copied..]);
            return _output.ToString();
        }

        /// <summary>Steps over one value; inside a value that is itself being replaced, nothing more is replaced.</summary>
        public bool Value(ref int pos, bool replacing, int depth)
        {
            if (pos >= text.Length || depth > MaxDepth)
            {
                return false;
            }

            switch (text[pos])
            {
                case '{':
                    return Object(ref pos, replacing, depth + 1);
                case '[':
                    return Array(ref pos, replacing, depth + 1);
                case '"':
                    return String(ref pos, out _);
                case 't':
                    return Literal(ref pos, "true");
                case 'f':
                    return Literal(ref pos, "false");
                case 'n':
                    return Literal(ref pos, "null");
                default:
                    return Number(ref pos);
            }
        }

        private bool Object(ref int pos, bool replacing, int depth)
        {
            pos = SkipSpace(text, pos + 1);
            if (pos < text.Length && text[pos] == '}')
            {
                pos++;
                return true;
            }

            while (true)
            {
                var nameStart = pos;
                if (pos >= text.Length || text[pos] != '"' || !String(ref pos, out var escaped))
                {
                    return false;
                }

                var nameEnd = pos;
                pos = SkipSpace(text, pos);
                if (pos >= text.Length || text[pos] != ':')
                {
                    return false;
                }

                pos = SkipSpace(text, pos + 1);
                var treatment = replacing ? Treatment.Keep : treat(Name(nameStart, nameEnd, escaped));
                var valueStart = pos;
                if (!Value(ref pos, replacing || treatment != Treatment.Keep, depth))
                {
                    return false;
                }

                if (treatment != Treatment.Keep && !IsNull(valueStart, pos))
                {
                    Replace(valueStart, pos, treatment);
                }

                pos = SkipSpace(text, pos);
                if (pos >= text.Length)
                {
                    return false;
                }

                if (text[pos] == '}')
                {
                    pos++;
                    return true;
                }

                if (text[pos] != ',')
                {
                    return false;
                }

                pos = SkipSpace(text, pos + 1);
            }
        }

        private bool Array(ref int pos, bool replacing, int depth)
        {
            pos = SkipSpace(text, pos + 1);
            if (pos < text.Length && text[pos] == ']')
            {
                pos++;
                return true;
            }

            while (true)
            {
                if (!Value(ref pos, replacing, depth))
                {
                    return false;
                }

                pos = SkipSpace(text, pos);
                if (pos >= text.Length)
                {
                    return false;
                }

                if (text[pos] == ']')
                {
                    pos++;
                    return true;
                }

                if (text[pos] != ',')
                {
                    return false;
                }

                pos = SkipSpace(text, pos + 1);
            }
        }

        private bool String(ref int pos, out bool escaped)
        {
            escaped = false;
            var at = pos + 1;
            while (at < text.Length)
            {
                var stop = text[at..].IndexOfAny(StringStops);
                if (stop < 0)
                {
                    return false;
                }

                at += stop;
                if (text[at] == '"')
                {
                    pos = at + 1;
                    return true;
                }

                escaped = true;
                at += 2;
            }

            return false;
        }

        private readonly bool Literal(ref int pos, string literal)
        {
            if (!text[pos..].StartsWith(literal, StringComparison.Ordinal))
            {
                return false;
            }

            pos += literal.Length;
            return true;
        }

        private bool Number(ref int pos)
        {
            var start = pos;
            while (pos < text.Length && text[pos] is (>= '0' and <= '9') or '-' or '+' or '.' or 'e' or 'E')
            {
                pos++;
            }

            return pos > start;
        }

        private readonly bool IsNull(int start, int end) => end - start == 4 && text.Slice(start, 4).SequenceEqual("null");

        /// <summary>The member's name as JSON reads it; a name written with escapes is read through the JSON reader.</summary>
        private readonly ReadOnlySpan<char> Name(int start, int end, bool escaped) =>
            escaped ? (JsonConvert.DeserializeObject<string>(text[start..end].ToString()) ?? string.Empty).AsSpan() : text.Slice(start + 1, end - start - 2);

        private void Replace(int start, int end, Treatment treatment)
        {
            _output ??= kept ?? new StringBuilder(Math.Min(text.Length, 256));
            _output.Append(text[_copied..start]);
            if (treatment == Treatment.Mask)
            {
                _output.Append(maskLiteral);
            }
            else
            {
                _output.Append("\"[").Append(CultureInfo.InvariantCulture, $"{end - start}").Append(" characters left out]\"");
            }

            _copied = end;
        }
    }
}
