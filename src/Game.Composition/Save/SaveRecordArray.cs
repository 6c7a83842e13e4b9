using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// A JSON array of the save that the game reads back as its records of another module's kind: held as the tree it was
/// read as, or as the records the last save was made from. A record whose numbers move at every save (a supplier's
/// time, an oven's recipe) is written straight from the records, in the text their tree would have given, instead of
/// through a tree of nodes built for it at each save.
/// </summary>
[JsonConverter(typeof(SaveRecordArrayConverter))]
public sealed class SaveRecordArray
{
    private JArray? tree;

    public SaveRecordArray()
        : this([])
    {
    }

    public SaveRecordArray(JArray tree) => this.tree = tree ?? throw new ArgumentNullException(nameof(tree));

    private SaveRecordArray(object records) => Records = records;

    /// <summary>The records as made for this save; none for an array read from a save, or made as a tree.</summary>
    internal object? Records { get; }

    /// <summary>
    /// The array as a tree: as it was read, or its records as <see cref="JToken.FromObject(object)"/> makes them (which
    /// the records read back from, as they would from the text).
    /// </summary>
    public JArray Tree => tree ??= JArray.FromObject(Records!);

    /// <summary>The array of these records, as they stand now; the records are not changed after.</summary>
    public static SaveRecordArray Of<T>(List<T> records) => new((object)(records ?? throw new ArgumentNullException(nameof(records))));

    public static implicit operator SaveRecordArray(JArray tree) => new(tree);
}
