using Cafe.Engine.UI.Graphics;
using Cafe.UI.States;

namespace Cafe.UI.Gallery;

/// <summary>One look of a gallery row: its label tells the state and the product.</summary>
public sealed class GalleryRowState : StateWidget<GalleryItem>
{
    private readonly string _id;

    public GalleryRowState(GalleryItemState state)
    {
        _id = state.ToString();
    }

    public override string StateID => _id;

    public Label? Label { get; set; }

    public override void Refresh()
    {
        if (Label is not null && Model is { } model && !ReferenceEquals(Label.Text, model.Name))
        {
            Label.Text = model.Name;
        }
    }
}
