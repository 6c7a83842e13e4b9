using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// The text of each finite float and double written lately, as the writer would make it: the writer makes a new
/// string for every fraction it writes, and most of a save's fractions (stocks, timers at rest, totals) read the same
/// at every save. Values that are not numbers are left to the writer, whose settings decide their text, and so is
/// every writer but the plain text writer, which writes a raw value as it writes its own number text.
/// </summary>
internal sealed class FloatTexts
{
    // Past this many the texts are let go: a save holds a few hundred fractions, and moving ones come anew each time.
    private const int MaxKept = 4096;

    // Plain dictionaries under a lock: a text added costs no node of its own, and clearing keeps their room.
    private readonly Dictionary<int, string> singles = [];
    private readonly Dictionary<long, string> doubles = [];

    public void Write(JsonWriter writer, float value)
    {
        if (!float.IsFinite(value) || writer.GetType() != typeof(JsonTextWriter))
        {
            writer.WriteValue(value);
            return;
        }

        writer.WriteRawValue(Text(singles, BitConverter.SingleToInt32Bits(value), value, static v => JsonConvert.ToString(v)));
    }

    public void Write(JsonWriter writer, double value)
    {
        if (!double.IsFinite(value) || writer.GetType() != typeof(JsonTextWriter))
        {
            writer.WriteValue(value);
            return;
        }

        writer.WriteRawValue(Text(doubles, BitConverter.DoubleToInt64Bits(value), value, static v => JsonConvert.ToString(v)));
    }

    private static string Text<TKey, TValue>(Dictionary<TKey, string> texts, TKey bits, TValue value, Func<TValue, string> make)
        where TKey : notnull
    {
        lock (texts)
        {
            if (texts.TryGetValue(bits, out var text))
            {
                return text;
            }

            if (texts.Count >= MaxKept)
            {
                texts.Clear();
            }

            text = make(value);
            texts.Add(bits, text);
            return text;
        }
    }
}
