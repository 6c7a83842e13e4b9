using System.Text;
using Cafe.Engine.Json;
using Cafe.Modules.Save.BoxFree;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// A record held in the save as a JSON tree, made as <see cref="JObject.FromObject(object)"/> makes it, and handed out
/// again while the record writes the same text as last time: most saves find most records unchanged, and writing the
/// record's text costs far less garbage than building its tree of nodes. The trees are never written into, only read
/// and replaced, so one tree can stand for every save that would have built an equal one.
/// </summary>
public sealed class KeptJsonTree
{
    private readonly JsonSerializer serializer = JsonSerializer.CreateDefault();
    private readonly BoxFreeJsonWriter boxFree;
    private readonly StringBuilder text = new();
    private readonly KeptJsonWriter json;
    private string written = "";
    private JToken? tree;

    public KeptJsonTree()
    {
        json = new KeptJsonWriter(new StringWriter(text, System.Globalization.CultureInfo.InvariantCulture));
        boxFree = new BoxFreeJsonWriter(serializer.ContractResolver);
    }

    /// <exception cref="ArgumentException">The record is not written as a JSON object.</exception>
    public JObject Object(object record) =>
        Tree(record) as JObject ?? throw new ArgumentException("The record " + record.GetType().Name + " is not written as a JSON object.", nameof(record));

    /// <exception cref="ArgumentException">The record is not written as a JSON array.</exception>
    public JArray Array(object record) =>
        Tree(record) as JArray ?? throw new ArgumentException("The record " + record.GetType().Name + " is not written as a JSON array.", nameof(record));

    private JToken Tree(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        text.Clear();
        // The serializer's own text, without a box for every number: the comparison runs at every save.
        boxFree.Write(json.Next(), record, record.GetType(), serializer);

        if (tree is not null && text.Equals(written.AsSpan()))
        {
            return tree;
        }

        tree = null;
        var made = JToken.FromObject(record, serializer);
        written = text.ToString();
        tree = made;
        return made;
    }
}
