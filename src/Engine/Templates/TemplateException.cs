namespace Cafe.Engine.Templates;

/// <summary>A template file that cannot be read or built, with the file and the place in it.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string templatePath, string message, Exception? inner = null)
        : base($"Template '{templatePath}': {message}", inner)
    {
        TemplatePath = templatePath;
    }

    public string TemplatePath { get; }
}
