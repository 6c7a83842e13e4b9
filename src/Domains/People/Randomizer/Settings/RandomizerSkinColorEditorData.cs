namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>A colour a group offers; its weight is carried along but takes part in no pick.</summary>
internal sealed class RandomizerSkinColorEditorData
{
    public string id = string.Empty;
    public float weight = 1f;
}
