/*
 * Holds the script until the player's action on a target is reported as a script event. Process
 * finds the target, registers as an event receiver, shows the pointer if wanted, opens the tap
 * filter for the target and then waits for OnEvent to set _eventReached. After that it hides the
 * pointers and gives the parent scroll list its former state. OnFinish repeats that last step for
 * a script that ends while the command is still waiting.
 */
using System.Numerics;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI;

namespace Cafe.Scripting.Commands.Core;

/// <summary>
/// CLICK target [event|_] [NO_POINTER|FOLLOW] [offset] [type] [FOLLOW]: points at the target, lets only it take
/// taps and ends when the event arrives (without an event field, an event named like the target).
/// </summary>
public class TxtCommandClick(TxtCommandServices services) : TxtCommandTargetable(services), ITxtEventReceiver
{
    public const string NO_EVENT = "_";
    public const string NO_POINTER = "NO_POINTER";
    public const string FOLLOW = "FOLLOW";

    /// <summary>A name no object bears: once the awaited event came, taps are refused until the next command.</summary>
    public const string DoneFilter = "TalqtocZztuzr738";

    private string _targetTag = string.Empty;
    private string _event = NO_EVENT;
    private bool _pointerEnabled = true;
    private Vector3 _offset;
    private int _type;
    private bool _isFollow;
    private bool _eventReached;
    /// <summary>
    /// The list's Enabled value from before the command, valid only while _scrollDisabled is true;
    /// a list that was already disabled therefore stays disabled afterwards.
    /// </summary>
    private bool _parentScrollEnabled;
    private bool _scrollDisabled;

    public ScrollRect? ParentScroll { get; private set; }

    public string TargetTag => _targetTag;

    public string Event => _event;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        _targetTag = fields.Length > 1 ? fields[1] : string.Empty;
        if (fields.Length > 2)
        {
            _event = fields[2];
        }

        if (fields.Length > 3)
        {
            // Any other word here, FOLLOW included, leaves the pointer on.
            _pointerEnabled = fields[3] != NO_POINTER;
        }

        _offset = fields.Length > 4 ? ParseToVector3(fields[4]) : Vector3.Zero;
        if (fields.Length > 5)
        {
            _type = ParseInt(fields[5]);
        }

        _isFollow = Anywhere(fields, FOLLOW);
    }

    public override IEnumerator<object?> Process()
    {
        if (!ParseTarget(_targetTag) || Target is null)
        {
            Services.Log.Write(Engine.Logging.LogLevel.Error, ScriptLog.TutorialTag, ScriptLog.TutorialTag + " Target with name " + _targetTag + " not found" + WhereInScript);
            // The command gives up after one frame and the script goes on with its next line.
            yield return null;
            yield break;
        }

        var target = Target;
        ParentScroll = target.SceneObject.GetComponentInParent<ScrollRect>();
        // Listening starts before the pointer is shown, so an event that arrives during the
        // pointer's approach is recorded too.
        Services.Events.AddListener(this);
        _eventReached = false;
        try
        {
            Services.Camera.Lock();
            if (_pointerEnabled)
            {
                var shown = false;
                void OnShown() => shown = true;
                // A RectTransform marks an interface element. It takes precedence over FOLLOW, and
                // only X and Y of the offset are used for it.
                var element = target.SceneObject.GetComponent<RectTransform>();
                if (element is not null)
                {
                    if (ParentScroll is { } scroll)
                    {
                        _parentScrollEnabled = scroll.Enabled;
                        // The list is held still so that the element cannot scroll away from under
                        // the pointer.
                        scroll.Enabled = false;
                        _scrollDisabled = true;
                    }

                    Services.Pointers.PointToInterface(element, new Vector2(_offset.X, _offset.Y), _type, OnShown);
                }
                else if (_isFollow)
                {
                    Services.Pointers.FollowWorldObject(target.SceneObject, _offset, OnShown);
                }
                else
                {
                    Services.Pointers.PointToWorld(target, _offset, _type, OnShown);
                }

                while (!shown)
                {
                    yield return null;
                }
            }

            Services.Select.Lock(target.SceneObject.Name);
            while (!_eventReached)
            {
                yield return null;
            }
        }
        finally
        {
            // The finally block also runs when the enumerator is disposed in the middle of a wait,
            // so the receiver does not stay registered after its command.
            Services.Events.RemoveListener(this);
        }

        var hidden = false;
        // This runs with NO_POINTER as well, so a hand left by an earlier POINT is hidden here.
        Services.Pointers.HidePointers(() => hidden = true);
        while (!hidden)
        {
            yield return null;
        }

        RestoreScroll();
    }

    public void OnEvent(string eventName)
    {
        // "CLICK shop _" ends on the event "shop", whereas "CLICK shop opened" ends on "opened"
        // and ignores "shop".
        if ((_event == NO_EVENT && eventName == _targetTag) || (_event != NO_EVENT && eventName == _event))
        {
            Services.Select.Lock(DoneFilter);
            _eventReached = true;
        }
    }

    public override void OnFinish() => RestoreScroll();

    private void RestoreScroll()
    {
        // Clearing the flag makes a second call do nothing. That matters because the engine calls
        // OnFinish at the script's end for completed commands too.
        if (_scrollDisabled && ParentScroll is { } scroll)
        {
            scroll.Enabled = _parentScrollEnabled;
            _scrollDisabled = false;
        }
    }
}
