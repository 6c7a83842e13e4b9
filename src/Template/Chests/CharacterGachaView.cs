using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Template.Chests;

/// <summary>
/// A prize as the object template it names, under this view. The name comes from the server's data, so it must be a
/// plain template name: the template is looked for in the prizes' folder of the content root and nowhere else.
/// </summary>
public sealed class CharacterGachaView : GachaPrizeView
{
    public const string Folder = "templates/gacha/";

    public TemplateInstantiator? Templates { get; set; }

    public ILog? Log { get; set; }

    public SceneObject? shown { get; private set; }

    public override void SetupJson()
    {
        var name = model?.json ?? string.Empty;
        if (Templates is null || !IsPlainName(name))
        {
            Missing(name);
            return;
        }

        try
        {
            shown = Templates.Instantiate(Folder + name + ".json", SceneObject);
        }
        catch (Exception error) when (error is ContentPathException or TemplateException or FileNotFoundException or DirectoryNotFoundException)
        {
            Missing(name);
        }
    }

    private static bool IsPlainName(string name)
    {
        if (name.Length == 0 || name.Length > 100)
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_' && c != '-')
            {
                return false;
            }
        }

        return true;
    }

    private void Missing(string name) => Log?.Error("#Gacha#", "Unable to find " + name + " in resources");
}
