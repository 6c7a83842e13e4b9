/*
 * The names and the values 0 to 2 both matter: rows find their look by name, and the sample items
 * cast numbers to these states.
 */
namespace Cafe.UI.Gallery;

public enum GalleryItemState
{
    Locked,
    Ready,
    Cooking,
}
