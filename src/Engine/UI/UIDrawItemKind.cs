/*
 * Tags each step of a surface's draw list; clip steps come in nested pairs around a subtree.
 */
namespace Cafe.Engine.UI;

public enum UIDrawItemKind
{
    Graphic,
    PushClip,
    PopClip,
}
