using Newtonsoft.Json;

namespace Cafe.Engine.Json;

/// <summary>
/// One JSON text writer over one text writer, for root value after root value: a writer made for each save's record
/// or each call was garbage every time, with the stack of positions it grew to the text's depth. A root value written
/// to its end leaves the writer as a new one starts; one left part-way (a write that threw) is replaced.
/// </summary>
public sealed class KeptJsonWriter
{
    private readonly TextWriter target;
    private JsonTextWriter? writer;

    public KeptJsonWriter(TextWriter target)
    {
        ArgumentNullException.ThrowIfNull(target);
        this.target = target;
    }

    /// <summary>The writer for the next root value; it never closes the text writer under it.</summary>
    public JsonTextWriter Next()
    {
        if (writer is not { WriteState: WriteState.Start })
        {
            writer = new JsonTextWriter(target) { CloseOutput = false, ArrayPool = JsonCharPool.Instance };
        }

        return writer;
    }
}
