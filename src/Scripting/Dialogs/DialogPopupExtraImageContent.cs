/*
 * A request for a picture either starts a fade-in or waits in the queue, and OnAnimationFinished
 * picks the next step when each fade ends. IsShowing marks a fade in progress in either direction,
 * while IsVisible changes only at a fade's end. At rest the queue is empty, since a waiting name
 * always sets off another fade.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Scripting.Dialogs;

/// <summary>An extra picture over the dialog: one at a time, later ones queued, each fading out before the next fades in.</summary>
public sealed class DialogPopupExtraImageContent
{
    private const float FadeDuration = 0.25f;

    private readonly TweenManager _tweens;
    private readonly SpriteRegistry _sprites;
    private readonly Queue<string> _imageQueue = new();
    private readonly Image _image;
    private readonly CanvasGroup _group;
    private readonly SceneObject _root;

    public DialogPopupExtraImageContent(TweenManager tweens, SpriteRegistry sprites, SceneObject root, Image image, CanvasGroup group)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
        _root = root ?? throw new ArgumentNullException(nameof(root));
        _image = image ?? throw new ArgumentNullException(nameof(image));
        _group = group ?? throw new ArgumentNullException(nameof(group));
        _group.Alpha = 0f;
        _root.SetActive(false);
    }

    /// <summary>
    /// True during fade-outs as well as fade-ins; requests made meanwhile are queued.
    /// </summary>
    public bool IsShowing { get; private set; }

    public bool IsVisible { get; private set; }

    public string? CurrentImage { get; private set; }

    public void ShowExtraImage(string imageName)
    {
        ArgumentNullException.ThrowIfNull(imageName);
        if (_imageQueue.Count > 0 || IsShowing)
        {
            _imageQueue.Enqueue(imageName);
            return;
        }

        // With A at rest on screen, asking for B queues B and fades A out; asking for C during
        // that fade queues C behind it. B then fades in and straight out again, and C stays: four
        // fades of 0.25 s, about one second in all.
        if (IsVisible)
        {
            _imageQueue.Enqueue(imageName);
            StartHide();
            return;
        }

        StartShow(imageName);
    }

    public void HideExtraImage()
    {
        // A request to hide during a fade is ignored, so two fades never start against each other
        // from here.
        if (IsVisible && !IsShowing)
        {
            StartHide();
        }
    }

    /// <summary>
    /// Takes the picture away at once, with no fade, and drops the names still waiting.
    /// </summary>
    public void Clear()
    {
        _imageQueue.Clear();
        IsShowing = false;
        IsVisible = false;
        CurrentImage = null;
        _group.Alpha = 0f;
        _root.SetActive(false);
    }

    private void StartShow(string imageName)
    {
        CurrentImage = imageName;
        _image.Sprite = _sprites.Get(imageName);
        _root.SetActive(true);
        IsShowing = true;
        var sequence = _tweens.Sequence();
        sequence.Append(_tweens.To(() => _group.Alpha, v => _group.Alpha = v, 1f, FadeDuration));
        sequence.AppendCallback(() => OnAnimationFinished(shown: true));
    }

    private void StartHide()
    {
        IsShowing = true;
        var sequence = _tweens.Sequence();
        sequence.Append(_tweens.To(() => _group.Alpha, v => _group.Alpha = v, 0f, FadeDuration));
        sequence.AppendCallback(() => OnAnimationFinished(shown: false));
    }

    private void OnAnimationFinished(bool shown)
    {
        IsShowing = false;
        IsVisible = shown;
        if (!shown)
        {
            CurrentImage = null;
            _root.SetActive(false);
            if (_imageQueue.Count > 0)
            {
                StartShow(_imageQueue.Dequeue());
            }
        }
        else if (_imageQueue.Count > 0)
        {
            StartHide();
        }
    }
}
