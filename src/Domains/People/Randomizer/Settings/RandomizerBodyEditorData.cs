namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>A body as the designer lists it under a person type; <see cref="template"/> is a template path in the content set.</summary>
internal sealed class RandomizerBodyEditorData
{
    public string id = string.Empty;
    public string variant = string.Empty;
    public eGender gender;
    public string skinColor = string.Empty;
    public string bodySprite = string.Empty;
    public string clothesSprite = string.Empty;
    public string template = string.Empty;

    public override string ToString() => id;
}
