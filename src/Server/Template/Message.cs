namespace Cafe.Server.Template;

/// <summary>One inbox message: who sent it, what kind it is, its title and body, and when it expires.</summary>
public class Message
{
    public string id = string.Empty;
    public string from = string.Empty;
    public string type = string.Empty;
    public TextType title = new();
    public long expiration;
    public BodyType body = new();
    public string gacha = string.Empty;
}
