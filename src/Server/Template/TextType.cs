namespace Cafe.Server.Template;

/// <summary>A text of a message: a key into the game's texts, or the text itself in each language.</summary>
public class TextType
{
    public bool translate;
    public string key = string.Empty;
    public Dictionary<string, string> translations = new();
}
