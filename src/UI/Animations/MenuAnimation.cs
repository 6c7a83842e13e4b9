using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.UI.Animations;

/// <summary>A replacement for a cafe menu's default fade: its show and hide are tween sequences the menu chains.</summary>
public abstract class MenuAnimation : Component
{
    public virtual void Initialize()
    {
    }

    public virtual void Dispose()
    {
    }

    public abstract Sequence Show();

    public abstract Sequence Hide();
}
