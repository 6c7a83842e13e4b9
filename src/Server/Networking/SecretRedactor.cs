using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Networking;

/// <summary>
/// Takes secrets out of texts bound for a log or an analytics event: the values of sensitive members of a JSON
/// text (sessions, receipts, keys, tokens, advertising and device ids, the per-install secret), and any
/// registered secret value (the signing hash, the current session) wherever it appears in free text.
/// </summary>
public sealed class SecretRedactor
{
    public const string Mask = "[redacted]";

    private static readonly HashSet<string> SensitiveNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "session", "receipt", "key", "signature", "token", "idToken", "idTokenSignature", "last_token", "user_secret", "secret",
        "idfa", "idfv", "advertising_id", "advertisingId", "appsflyer_id", "device_id", "deviceId", "data2",
    };

    // Members that carry the player's data itself (the save's body, sent and received): a report gives their length only.
    private static readonly HashSet<string> PayloadNames = new(StringComparer.Ordinal) { "body" };

    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> SensitiveLookup = SensitiveNames.GetAlternateLookup<ReadOnlySpan<char>>();
    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> PayloadLookup = PayloadNames.GetAlternateLookup<ReadOnlySpan<char>>();
    private static readonly string MaskLiteral = JsonConvert.ToString(Mask);
    private static readonly JsonMemberMasker.NameTreatment ForLog = name => SensitiveLookup.Contains(name) ? JsonMemberMasker.Treatment.Mask : JsonMemberMasker.Treatment.Keep;
    private static readonly JsonMemberMasker.NameTreatment ForReport = name =>
        SensitiveLookup.Contains(name) ? JsonMemberMasker.Treatment.Mask
        : PayloadLookup.Contains(name) ? JsonMemberMasker.Treatment.LeaveOut
        : JsonMemberMasker.Treatment.Keep;

    private readonly List<string> _secrets = new();
    private readonly object _gate = new();

    // Masked texts are put together here, under the gate; a text past the bound lets the builder go after it.
    private const int MaxKeptChars = 64 * 1024;
    private StringBuilder _masking = new(256);

    public static bool IsSensitiveName(string name) => SensitiveNames.Contains(name);

    /// <summary>Registers a value that must never appear in a log; empty and very short values are ignored, as they would mask ordinary text.</summary>
    public void AddSecret(string? value)
    {
        if (string.IsNullOrEmpty(value) || value.Length < 6)
        {
            return;
        }

        lock (_gate)
        {
            if (!_secrets.Contains(value))
            {
                _secrets.Add(value);
            }
        }
    }

    /// <summary>
    /// A JSON text with its sensitive members masked, laid out as it came; a text that is no JSON is only scanned for
    /// registered secrets.
    /// </summary>
    public string Redact(string? text) => Redact(text.AsSpan(), text, leavePayloadsOut: false);

    /// <summary>
    /// As <see cref="Redact(string?)"/>, for a text bound for analytics: a member that carries the player's data (the
    /// save's body) is also replaced, by its length, so that no report holds the save.
    /// </summary>
    public string RedactForReport(string? text) => Redact(text.AsSpan(), text, leavePayloadsOut: true);

    /// <summary>As <see cref="RedactForReport(string?)"/>, for a text held in a buffer; the text made of it is the report's own.</summary>
    public string RedactForReport(ReadOnlySpan<char> text) => Redact(text, source: null, leavePayloadsOut: true);

    // A text with nothing to mask comes back as source, where the caller has the text as a string, rather than as a copy.
    private string Redact(ReadOnlySpan<char> text, string? source, bool leavePayloadsOut)
    {
        var trimmed = text.TrimStart();
        if (trimmed.StartsWith('{') || trimmed.StartsWith('['))
        {
            // Read in one pass, where the text is plain JSON; the tree parse below stays for what the pass cannot follow.
            var treat = leavePayloadsOut ? ForReport : ForLog;
            lock (_gate)
            {
                var masked = source is null
                    ? JsonMemberMasker.Mask(text, treat, MaskLiteral, Masking())
                    : JsonMemberMasker.Mask(source, treat, MaskLiteral, Masking());
                if (masked is not null)
                {
                    return RedactValues(masked);
                }
            }

            source ??= text.ToString();
            try
            {
                var token = JToken.Parse(source);
                MaskMembers(token, leavePayloadsOut);
                return RedactValues(token.ToString(Formatting.None));
            }
            catch (JsonReaderException)
            {
                // Not JSON after all: fall back to the value scan.
            }
        }

        return RedactValues(source ?? text.ToString());
    }

    /// <summary>A parameter map for a report, with sensitive values masked.</summary>
    public Dictionary<string, string> Redact(IReadOnlyDictionary<string, string> parameters)
    {
        var copy = new Dictionary<string, string>(parameters.Count);
        foreach (var (name, value) in parameters)
        {
            copy[name] = IsSensitiveName(name) ? Mask : Redact(value);
        }

        return copy;
    }

    public string RedactValues(string text)
    {
        lock (_gate)
        {
            foreach (var secret in _secrets)
            {
                text = text.Replace(secret, Mask, StringComparison.Ordinal);
            }
        }

        return text;
    }

    private StringBuilder Masking()
    {
        if (_masking.Capacity > MaxKeptChars)
        {
            _masking = new StringBuilder(256);
        }

        return _masking;
    }

    private static void MaskMembers(JToken token, bool leavePayloadsOut)
    {
        switch (token)
        {
            case JObject json:
                foreach (var property in json.Properties())
                {
                    if (IsSensitiveName(property.Name) && property.Value.Type != JTokenType.Null)
                    {
                        property.Value = Mask;
                    }
                    else if (leavePayloadsOut && PayloadNames.Contains(property.Name) && property.Value.Type != JTokenType.Null)
                    {
                        property.Value = "[" + property.Value.ToString(Formatting.None).Length + " characters left out]";
                    }
                    else
                    {
                        MaskMembers(property.Value, leavePayloadsOut);
                    }
                }

                break;
            case JArray array:
                foreach (var item in array)
                {
                    MaskMembers(item, leavePayloadsOut);
                }

                break;
        }
    }
}
