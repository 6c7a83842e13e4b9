/*
 * Shows or hides the pointer hand and ends once the pointer service reports that this is done, so
 * a shown hand stays while later commands run. Parse decides between the two forms, and Process
 * picks the pointer call by the kind of target: interface element, followed object or fixed world
 * object.
 */
using System.Numerics;
using Cafe.Engine.UI;

namespace Cafe.Scripting.Commands.Core;

/// <summary>POINT HIDE | POINT target [offset] [type] [FOLLOW]: shows the hand until a POINT HIDE or a CLICK hides it.</summary>
public sealed class TxtCommandPoint(TxtCommandServices services) : TxtCommandTargetable(services)
{
    public const string HIDE = "HIDE";
    public const string FOLLOW = "FOLLOW";

    private string _targetTag = string.Empty;
    private Vector3 _offset;
    private int _type;
    private bool _isHideCommand;
    private bool _isFollow;

    public override void Parse(string line)
    {
        base.Parse(line);
        var fields = GetParsedLine(line);
        if (fields.Length > 1 && fields[1] == HIDE)
        {
            _isHideCommand = true;
            return;
        }

        _targetTag = fields.Length > 1 ? fields[1] : string.Empty;
        // In "POINT door (0,1,0) 2", field 2 is the offset and field 3 the type.
        _offset = fields.Length > 2 ? ParseToVector3(fields[2]) : Vector3.Zero;
        if (fields.Length > 3)
        {
            _type = ParseInt(fields[3]);
        }

        _isFollow = Anywhere(fields, FOLLOW);
    }

    public override IEnumerator<object?> Process()
    {
        var done = false;
        // The service may call this before the loop below is reached; the command then ends
        // without waiting a frame.
        void OnDone() => done = true;
        if (_isHideCommand)
        {
            Services.Pointers.HidePointers(OnDone);
        }
        else
        {
            if (!ParseTarget(_targetTag) || Target is null)
            {
                // No pointer call was made, so nothing would ever set done; leaving here avoids an
                // endless wait.
                yield break;
            }

            var element = Target.SceneObject.GetComponent<RectTransform>();
            // An interface element ignores FOLLOW and the offset's Z.
            if (element is not null)
            {
                Services.Pointers.PointToInterface(element, new Vector2(_offset.X, _offset.Y), _type, OnDone);
            }
            else if (_isFollow)
            {
                Services.Pointers.FollowWorldObject(Target.SceneObject, _offset, OnDone);
            }
            else
            {
                Services.Pointers.PointToWorld(Target, _offset, _type, OnDone);
            }
        }

        while (!done)
        {
            yield return null;
        }
    }
}
