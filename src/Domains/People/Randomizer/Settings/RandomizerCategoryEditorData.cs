using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>
/// A kind of body part: the chance that a look has none, the bone of the body its parts hang under, and the
/// order its sprites are drawn in portraits.
/// </summary>
internal sealed class RandomizerCategoryEditorData
{
    public const string HeadSlot = "pt_Human_Head";

    public string category = string.Empty;
    public float skipChance;
    public string slot = string.Empty;
    public int layer;
    public List<RandomizerComplementEditorData> complements = [];

    /// <summary>A new category with the slot and layer its name has by default; an unknown name gets no slot and layer -1.</summary>
    public static RandomizerCategoryEditorData CreateCategory(string name, ILog log)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(log);
        var (slot, layer) = name switch
        {
            "head" => (HeadSlot, 0),
            "mouth" => (HeadSlot, 1),
            "eye" => (HeadSlot, 1),
            "eyebrows" => (HeadSlot, 2),
            "nose" => (HeadSlot, 3),
            "facial" => (HeadSlot, 4),
            "hair" => (HeadSlot, 5),
            "extra" => (HeadSlot, 6),
            "back" => (HeadSlot, -100),
            _ => (string.Empty, -1),
        };
        if (layer == -1)
        {
            log.Error(string.Empty, "Unexpected category = " + name);
        }

        return new RandomizerCategoryEditorData { category = name, slot = slot, layer = layer };
    }
}
