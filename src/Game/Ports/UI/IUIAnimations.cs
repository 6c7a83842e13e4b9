using Cafe.Engine.Tweens;
using Cafe.Engine.UI;

namespace Cafe.Game.Ports.UI;

/// <summary>The stock transitions that menus play on their canvas groups; each returns its running tween.</summary>
public interface IUIAnimations
{
    Tween BouncyScaleOut(CanvasGroup group, float bounciness, float duration);

    Tween BouncyScaleIn(CanvasGroup group, float bounciness, float duration);

    /// <summary>Activates the group and brings its alpha to 1.</summary>
    Tween FadeIn(CanvasGroup group, float duration);

    /// <summary>Brings the group's alpha to 0, then deactivates it.</summary>
    Tween FadeOut(CanvasGroup group, float duration);

    Tween AppearHorizontal(CanvasGroup group, float startX, float finalX, float duration);

    Tween DisappearHorizontal(CanvasGroup group, float startX, float finalX, float duration);
}
