using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.UI.Widgets;

/// <summary>Fills the label on its own object with the text of a key, when it starts and when the language changes.</summary>
public sealed class TextLocalize : Component
{
    public const string DefaultSheet = "UI";

    private readonly ILocalizationService? _texts;

    public TextLocalize(ILocalizationService? texts) => _texts = texts;

    public string key { get; set; } = string.Empty;

    /// <summary>Empty means the default sheet.</summary>
    public string sheet { get; set; } = string.Empty;

    public void Localize()
    {
        if (SceneObject.GetComponent<Label>() is not { } label)
        {
            return;
        }

        if (string.IsNullOrEmpty(key))
        {
            label.Text = string.Empty;
            return;
        }

        var from = string.IsNullOrEmpty(sheet) ? DefaultSheet : sheet;
        label.Text = _texts?.GetText(key, from) ?? key;
    }

    /// <summary>The code is not needed: the texts service already answers in the current language.</summary>
    public void SwitchLanguage(string code) => Localize();

    protected override void Start() => Localize();
}
