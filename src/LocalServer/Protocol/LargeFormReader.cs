/*
 * Reads a form body into a reused byte buffer, finds its "data" and "data2" fields, decodes them
 * in place and checks the signature before making a string of the data. ReadSignedDataAsync drives
 * this: ReadBodyAsync fills the buffer up to the limit, and Decode shortens each piece within its
 * own bytes. The buffer is shared by all calls, so two reads must never overlap.
 */
using System.Security.Cryptography;
using System.Text;
using Cafe.Rules.Codes;
using Microsoft.AspNetCore.Http;

namespace Cafe.LocalServer.Protocol;

/// <summary>
/// Reads a form as large as a save into one kept buffer and checks its "data2" signature on the bytes, so that a post
/// that is not signed is refused without a string ever being made of its values. One form at a time: the pipeline
/// lets one large form through at once, and this reader is only used behind that gate.
/// </summary>
internal sealed class LargeFormReader(RequestSigner signer)
{
    private const int FirstBuffer = 64 * 1024;
    private const int MaxSignatureBytes = 256;

    private static readonly byte[] DataKey = "data"u8.ToArray();
    private static readonly byte[] SignatureKey = "data2"u8.ToArray();

    /// <summary>
    /// Grows to fit the largest form so far and is kept for the next one; bytes past the current
    /// body's length are left over from earlier forms and must not be read.
    /// </summary>
    private byte[] _buffer = [];

    /// <summary>The "data" text of a form whose signature matched; a form that is too large, malformed or unsigned is refused.</summary>
    public async Task<string> ReadSignedDataAsync(HttpRequest request, long limit, CancellationToken cancellation)
    {
        var length = await ReadBodyAsync(request.Body, limit, cancellation);
        var body = _buffer.AsSpan(0, length);
        Range? data = null;
        Range? signature = null;
        var fields = 0;
        var start = 0;
        // Walks the pieces between "&" signs. Empty pieces, as in "a=1&&b=2" or after a last "&",
        // are skipped and do not count as fields.
        while (start <= body.Length)
        {
            var end = body[start..].IndexOf((byte)'&') is var at and >= 0 ? start + at : body.Length;
            if (end > start)
            {
                if (++fields > RequestLimits.MaxFormFields)
                {
                    throw new ProtocolException(ErrorCodes.BadParameters, "the form has more fields than the server reads");
                }

                var field = body[start..end];
                var equals = field.IndexOf((byte)'=');
                // Decodes the key where it lies, so an escaped key such as "d%61ta" is still
                // recognised. The result is never longer than its source, so the value behind it
                // stays untouched.
                var keyLength = Decode(equals >= 0 ? field[..equals] : field);
                var key = field[..keyLength];
                // Worked out from the undecoded positions, since decoding may have shortened the
                // key. A field without "=" gets an empty value at its end.
                var valueStart = start + (equals >= 0 ? equals + 1 : field.Length);
                if (key.SequenceEqual(DataKey))
                {
                    data = data is null ? valueStart..end : throw new ProtocolException(ErrorCodes.BadParameters, "the form has no single \"data\" field");
                }
                else if (key.SequenceEqual(SignatureKey))
                {
                    signature = signature is null ? valueStart..end : null;
                }
            }

            start = end + 1;
        }

        if (data is not { } dataRange)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the form has no single \"data\" field");
        }

        var dataBytes = body[dataRange];
        // Measured on the encoded bytes, before any work is spent on decoding them.
        if (dataBytes.Length > RequestLimits.MaxDataLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the \"data\" field is larger than the server reads");
        }

        // Decoded before the check, because the signature is compared against the decoded text,
        // not the form's encoding of it.
        dataBytes = dataBytes[..Decode(dataBytes)];
        // A missing signature, or one over 256 bytes while still encoded, is passed to the check
        // as empty.
        var signatureBytes = signature is { } signatureRange && body[signatureRange].Length <= MaxSignatureBytes ? body[signatureRange] : [];
        signatureBytes = signatureBytes[..Decode(signatureBytes)];
        if (!signer.Check(dataBytes, signatureBytes))
        {
            throw new ProtocolException(ErrorCodes.BadSign, "the \"data2\" signature does not match");
        }

        return Encoding.UTF8.GetString(dataBytes);
    }

    private async Task<int> ReadBodyAsync(Stream body, long limit, CancellationToken cancellation)
    {
        var length = 0;
        try
        {
            while (true)
            {
                // A full buffer must grow before the next read: reading into no space returns 0,
                // which would look like the end of the body.
                if (length == _buffer.Length)
                {
                    if (length > limit)
                    {
                        throw new ProtocolException(ErrorCodes.BadParameters, "the form is larger than the server reads");
                    }

                    // Doubles from 64 KiB but stops at one byte over the limit, enough to notice a
                    // body that is too long. With a limit of 100,000 the sizes are 65,536 and then
                    // 100,001.
                    var grown = new byte[(int)Math.Min(limit + 1, Math.Max(FirstBuffer, (long)_buffer.Length * 2))];
                    _buffer.AsSpan(0, length).CopyTo(grown);
                    _buffer = grown;
                }

                var read = await body.ReadAsync(_buffer.AsMemory(length), cancellation);
                if (read == 0)
                {
                    return length;
                }

                length += read;
                if (length > limit)
                {
                    throw new ProtocolException(ErrorCodes.BadParameters, "the form is larger than the server reads");
                }
            }
        }
        catch (BadHttpRequestException e)
        {
            // The web server's own refusal of a body becomes a protocol error, so callers handle
            // one kind of exception.
            throw new ProtocolException(ErrorCodes.BadParameters, "the form is larger than the server reads: " + e.Message);
        }
    }

    /// <summary>Decodes a form's percent-encoding in place ("+" is a space); returns the decoded length.</summary>
    private static int Decode(Span<byte> text)
    {
        // Never passes the read position, which is what makes decoding in place possible.
        var written = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var b = text[i];
            if (b == (byte)'+')
            {
                b = (byte)' ';
            }
            else if (b == (byte)'%' && i + 2 < text.Length && HexValue(text[i + 1]) is var high and >= 0 && HexValue(text[i + 2]) is var low and >= 0)
            {
                b = (byte)((high << 4) | low);
                i += 2;
            }

            text[written++] = b;
        }

        return written;
    }

    /// <summary>
    /// Gives 0 to 15 for a hex digit in either case and -1 for any other byte.
    /// </summary>
    private static int HexValue(byte digit) => digit switch
    {
        >= (byte)'0' and <= (byte)'9' => digit - '0',
        >= (byte)'a' and <= (byte)'f' => digit - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => digit - 'A' + 10,
        _ => -1,
    };
}
