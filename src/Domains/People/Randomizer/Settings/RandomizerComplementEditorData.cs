namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>
/// One body part of a category. An empty <see cref="color"/> fits every colour; an empty <see cref="template"/>
/// makes a part that only portraits show.
/// </summary>
internal sealed class RandomizerComplementEditorData
{
    public string id = string.Empty;
    public string variant = string.Empty;
    public int index = -1;
    public eGender gender;
    public string color = string.Empty;
    public string sprite = string.Empty;
    public string template = string.Empty;

    public static RandomizerComplementEditorData Create(string id, string variant, int index, string color, eGender gender, string sprite, string template) =>
        new() { id = id, variant = variant, index = index, color = color, gender = gender, sprite = sprite, template = template };

    public override string ToString() => id;
}
