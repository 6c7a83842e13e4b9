using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.UI.Screens.Shop;

/// <summary>One builder team of the builders pack: unlocked, the next to unlock, or locked.</summary>
public sealed class BuilderTeamRow
{
    public int Number { get; set; }

    public Label? _nameLabel { get; set; }

    public SceneObject? _unlockedContent { get; set; }

    public SceneObject? _unlockeableContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public void Show(int totalMainBuilders)
    {
        _unlockedContent?.SetActive(Number < totalMainBuilders);
        _unlockeableContent?.SetActive(Number == totalMainBuilders);
        _lockedContent?.SetActive(Number > totalMainBuilders);
    }
}
