using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Lists;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Template.Gameplay;

/// <summary>A row of the level list: the level's name; a press opens the level's scene.</summary>
public sealed class LevelCellView : RecyclingCell, IPointerClickHandler
{
    public const string Identifier = "LevelCell";

    /// <summary>The kernel's scene id that every level of the sample opens.</summary>
    public const int LevelSceneId = 2;

    public LevelCellView() => CellIdentifier = Identifier;

    public Label? _label { get; set; }

    public Action<int>? EnterScene { get; set; }

    public LevelData? Data { get; private set; }

    public void Show(LevelData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        if (_label is { } label)
        {
            label.Text = data.text;
        }
    }

    public void OnPointerClick(PointerEventData eventData) => EnterScene?.Invoke(LevelSceneId);
}
