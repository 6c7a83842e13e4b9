using System.Numerics;
using System.Runtime.InteropServices;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// One unit's walking: turns path points into timed segments in its ring, feeds the current one to the
/// walk system's slot, and reports segment changes and arrival to its listener. The slot is taken at
/// <see cref="Initialize"/> and given back at <see cref="Dispose"/>, so a pooled view holds one only while it is out.
/// </summary>
public sealed class UnitWalkController
{
    public const int NO_JOB_HANDLE = -1;
    public const float MIN_ANGLE_FOR_CURVE = 5.0f;
    public const float CURVE_DISTANCE = 1.4f;
    public const bool ENABLE_CURVE = true;
    public const bool DISABLE_CURVE = false;

    private static readonly UnitWalkSegment NoSegment = default;

    // An appended path whose start lies farther than this from the queued end gets a connecting leg.
    private const float JoinTolerance = 1e-4f;

    private readonly PathSeeker? _seeker;
    private readonly INavigationUnit _unit;
    private readonly INavigationEventsListener _eventsListener;
    private readonly UnitWalkModel _model;
    private readonly ILog _log;
    private readonly Action<PathResult> _onPathCalculated;
    private UnitWalkSystem? _unitWalkSystem;
    private Vector3 _lastPointInPath;
    private Vector3 _lastDirectionInPath;
    private string _pointFromName = string.Empty;
    private string _pointToName = string.Empty;
    private PathResult? _calculatedPath;
    private Vector3[] _pointBuffer = [];
    private bool _isInitialized;
    private bool _isPaused;

    public UnitWalkController(PathSeeker? seeker, INavigationUnit unit, INavigationEventsListener eventsListener, bool useCurves, ILog log)
    {
        ArgumentNullException.ThrowIfNull(unit);
        ArgumentNullException.ThrowIfNull(eventsListener);
        ArgumentNullException.ThrowIfNull(log);
        _seeker = seeker;
        _unit = unit;
        _eventsListener = eventsListener;
        _log = log;
        _model = new UnitWalkModel(useCurves);
        _onPathCalculated = OnPathCalculated;
        autoWalkOnPathCalculated = true;
        JobHandle = NO_JOB_HANDLE;
    }

    /// <summary>When false a calculated path is kept but not walked.</summary>
    public bool autoWalkOnPathCalculated { get; set; }

    /// <summary>The unit's slot in the walk system, or <see cref="NO_JOB_HANDLE"/>.</summary>
    public int JobHandle { get; private set; }

    public bool IsInitialized => _isInitialized;

    public bool IsPaused => _isPaused;

    public Transform VisualUnit => _unit.Transform;

    public float SpeedForPath => _unit.Speed;

    /// <summary>The ring, for tests and tools.</summary>
    public UnitWalkModel Model => _model;

    /// <summary>The last successful path result kept from the seeker, or null.</summary>
    public PathResult? CalculatedPath => _calculatedPath;

    internal bool IsActiveInSystem { get; set; }

    /// <summary>Who hears of this unit's segments and arrival.</summary>
    internal INavigationEventsListener Listener => _eventsListener;

    internal bool IsRemovalPending { get; set; }

    public void Initialize(UnitWalkSystem walkSystem)
    {
        ArgumentNullException.ThrowIfNull(walkSystem);
        _unitWalkSystem = walkSystem;
        if (!walkSystem.IsOwnedBy(JobHandle, this))
        {
            JobHandle = walkSystem.AddNewUnit(_unit.Transform, this);
        }

        // A pooled unit may come back while its last walk is still listed: that walk must not finish for the new user.
        walkSystem.RemoveUnitActive(this);
        var slot = walkSystem.GetSegment(JobHandle);
        slot.inUse = 0;
        walkSystem.SetSegment(JobHandle, slot);
        _model.Reset(wipe: !_isInitialized);
        if (_seeker != null)
        {
            _seeker.PathCompleted -= _onPathCalculated;
            _seeker.PathCompleted += _onPathCalculated;
        }

        _isInitialized = true;
    }

    public void MoveWithPathfinding(Vector3 fromPoint, Vector3 targetPoint, string from, string to)
    {
        ForceStopWalk();
        _pointFromName = from ?? string.Empty;
        _pointToName = to ?? string.Empty;
        if (_pointFromName.Length > 0 && System().GetFromCache(_pointFromName, _pointToName) is { } cached)
        {
            WalkCached(cached);
            return;
        }

        if (_seeker == null)
        {
            const string Message = "The unit has no path seeker";
            _log.Error(string.Empty, "Failed to calculate pathfinding. \n Error: " + Message);
            _eventsListener.OnNavigationError(Message);
            return;
        }

        _seeker.CancelCurrentPathRequest();
        _seeker.StartPath(fromPoint, targetPoint);
    }

    /// <summary>
    /// Walks the given points without path-finding. Added to a walk in progress, the new segments start
    /// when the queued ones end, from where they end, so the unit does not jump.
    /// </summary>
    public void MoveWithPath(IReadOnlyList<Vector3> pathPoints)
    {
        ArgumentNullException.ThrowIfNull(pathPoints);
        _seeker?.CancelCurrentPathRequest();
        ResolvePath(Points(pathPoints));
        StartWalk();
    }

    /// <summary>Stops where the unit stands; a path still being sought is dropped too, so a stopped unit does not set off later.</summary>
    public void ForceStopWalk()
    {
        _seeker?.CancelCurrentPathRequest();
        if (_unitWalkSystem == null)
        {
            return;
        }

        _unitWalkSystem.RemoveUnitActive(this);
        ResetRing();
        SetNativeSegment(_model.Segments[0]);
    }

    public void Pause()
    {
        if (_isPaused || _unitWalkSystem == null)
        {
            return;
        }

        _unitWalkSystem.RemoveUnitActive(this);
        SetNativeSegment(default);
        _isPaused = true;
    }

    public void Resume()
    {
        if (!_isPaused || _unitWalkSystem == null)
        {
            return;
        }

        RebuildFromTransform();
        _unitWalkSystem.AddUnitActive(this);
        _isPaused = false;
    }

    /// <summary>Sets the speed and re-times the remaining segments; a paused unit is re-timed when it resumes.</summary>
    public void ApplyNewSpeed(float newSpeed)
    {
        _unit.Speed = newSpeed;
        if (!_isPaused && _unitWalkSystem != null)
        {
            RebuildFromTransform();
        }
    }

    public void FinishInstantly(bool fireEvents)
    {
        _unit.Transform.Position = _lastPointInPath;
        ForceStopWalk();
        _eventsListener.OnNavigationSegmentCompleted(_lastDirectionInPath);
        if (fireEvents)
        {
            _eventsListener.OnNavigationCompleted();
        }
    }

    public void Dispose()
    {
        if (_seeker != null)
        {
            _seeker.CancelCurrentPathRequest();
            _seeker.PathCompleted -= _onPathCalculated;
        }

        ForceStopWalk();
        ResetRing();
        _unitWalkSystem?.RemoveUnit(JobHandle);
        JobHandle = NO_JOB_HANDLE;
        _calculatedPath?.Release();
        _calculatedPath = null;
        _isPaused = false;
        _isInitialized = false;
    }

    public UnitWalkSegment GetCurrentSegment() => Entry(_model.CurrentReadSegment);

    public UnitWalkSegment GetNextSegment() => Entry(_model.Next(_model.CurrentReadSegment));

    public void SetNativeSegment(UnitWalkSegment segment) => _unitWalkSystem?.SetSegment(JobHandle, segment);

    /// <summary>The system took the slot back (the unit's transform was destroyed, or the system finished).</summary>
    internal void OnSlotReleased(int handle)
    {
        if (JobHandle == handle)
        {
            JobHandle = NO_JOB_HANDLE;
        }
    }

    /// <summary>The event pass found the current segment over: move on to the next one, or finish.</summary>
    internal void CompleteCurrentSegment()
    {
        var read = _model.CurrentReadSegment;
        ref var entry = ref _model.Segments[read];
        entry.inUse = 0;
        entry.isCurve = 0;
        entry.StartTime = -1;
        _model.CurrentReadSegment = _model.Next(read);
        ref readonly var next = ref CurrentEntry();
        if (next.inUse == 1)
        {
            _eventsListener.OnNavigationSegmentCompleted(next.Direction);
        }
        else
        {
            System().RemoveUnitActive(this);
            ResetRing();
            _eventsListener.OnNavigationCompleted();
        }

        // Read again: the listener may have stopped this walk or started another one.
        PublishCurrentSegment();
    }

    /// <summary>A unit that never got a slot cannot be moved by the job: it goes to its path's end and finishes.</summary>
    internal void CompleteWithoutSlot()
    {
        var walked = _model.HasSegments;
        System().RemoveUnitActive(this);
        ResetRing();
        if (walked)
        {
            _unit.Transform.Position = _lastPointInPath;
            _eventsListener.OnNavigationSegmentCompleted(_lastDirectionInPath);
        }

        _eventsListener.OnNavigationCompleted();
    }

    /// <summary>The current ring entry, or an empty segment where the ring has none; read in place.</summary>
    private ref readonly UnitWalkSegment CurrentEntry()
    {
        ref readonly var entry = ref _model.Segments[_model.CurrentReadSegment];
        if (entry.StartTime == -1)
        {
            return ref NoSegment;
        }

        return ref entry;
    }

    /// <summary>Hands the current ring entry to this unit's slot, whichever slot it holds now.</summary>
    internal void PublishCurrentSegment() => _unitWalkSystem?.SetSegment(JobHandle, in CurrentEntry());

    private UnitWalkSegment Entry(int index)
    {
        var entry = _model.Segments[index];
        return entry.StartTime == -1 ? default : entry;
    }

    private UnitWalkSystem System() =>
        _unitWalkSystem ?? throw new InvalidOperationException("The walk controller of " + _unit.Transform.SceneObject.Name + " is used before Initialize");

    private void ResetRing() => _model.Reset(wipe: !_isInitialized);

    private void StartWalk()
    {
        _isPaused = false;
        _eventsListener.OnNavigationSegmentCompleted(CurrentEntry().Direction);
        PublishCurrentSegment();
        System().AddUnitActive(this);
    }

    private void WalkCached(UnitWalkModel cached)
    {
        var t = System().GetCurrentTime();
        var segments = cached.Segments;
        for (var i = 0; i < segments.Length && segments[i].inUse == 1; i++)
        {
            var duration = AppendSegment(segments[i].Start, segments[i].End, segments[i].isCurve == 1, segments[i].curvePivotPoint, t);
            if (duration < 0)
            {
                break;
            }

            t += duration;
            _lastPointInPath = segments[i].End;
            _lastDirectionInPath = segments[i].Direction;
        }

        StartWalk();
    }

    private void OnPathCalculated(PathResult result)
    {
        result.Claim();
        if (result.Error)
        {
            var error = result.ErrorLog;
            result.Release();
            _log.Error(string.Empty, "Failed to calculate pathfinding. \n Error: " + error);
            _eventsListener.OnNavigationError(error);
            return;
        }

        _calculatedPath?.Release();
        _calculatedPath = result;
        if (autoWalkOnPathCalculated)
        {
            ResolvePath(CollectionsMarshal.AsSpan(result.Path));
            StartWalk();
        }
    }

    /// <summary>The points as one span: arrays and lists as they are, other lists copied into a buffer kept for the next walk.</summary>
    private ReadOnlySpan<Vector3> Points(IReadOnlyList<Vector3> points)
    {
        switch (points)
        {
            case Vector3[] array:
                return array;
            case List<Vector3> list:
                return CollectionsMarshal.AsSpan(list);
        }

        if (_pointBuffer.Length < points.Count)
        {
            _pointBuffer = new Vector3[points.Count];
        }

        for (var i = 0; i < points.Count; i++)
        {
            _pointBuffer[i] = points[i];
        }

        return _pointBuffer.AsSpan(0, points.Count);
    }

    private void ResolvePath(ReadOnlySpan<Vector3> points)
    {
        var count = points.Length;
        if (count < 2)
        {
            return;
        }

        double t0;
        var prev = points[0];
        if (_model.HasSegments)
        {
            // A walk in progress: the new path follows the queued segments in time and in space.
            ref var last = ref _model.Segments[_model.Previous(_model.CurrentWriterSegment)];
            t0 = last.EndTime;
            if (Vector3.Distance(last.End, prev) > JoinTolerance)
            {
                var join = AppendSegment(last.End, prev, curve: false, Vector3.Zero, t0);
                if (join < 0)
                {
                    return;
                }

                t0 += join;
            }
        }
        else
        {
            t0 = System().GetCurrentTime();
            System().Place(JobHandle, _unit.Transform, prev);
        }

        var sum = 0.0;
        var i = 0;
        var refused = false;
        while (i < count - 1 && !refused)
        {
            var next = points[i + 1];
            if (_model.useCurves && i + 2 < count)
            {
                var after = points[i + 2];
                var incoming = WalkMath.Normalize(next - prev);
                var outgoing = WalkMath.Normalize(after - next);
                if (MathF.Abs(WalkMath.Angle(incoming, outgoing)) > MIN_ANGLE_FOR_CURVE)
                {
                    // The curve may take at most half of each leg it joins, so neighbouring curves never overlap
                    // and the straight part before a curve never runs backwards.
                    var offset = MathF.Min(
                        CURVE_DISTANCE,
                        MathF.Min(Vector3.Distance(points[i], next), Vector3.Distance(next, after)) * 0.5f);
                    var outPoint = next - (incoming * offset);
                    var inPoint = next + (outgoing * offset);
                    var a = AppendSegment(prev, outPoint, curve: false, Vector3.Zero, t0 + sum);
                    var b = a < 0 ? -1 : AppendSegment(outPoint, inPoint, curve: true, next, t0 + sum + a);
                    refused = b < 0;
                    sum += Math.Max(a, 0) + Math.Max(b, 0);
                    prev = inPoint;
                    i++;
                    continue;
                }
            }

            var straight = AppendSegment(prev, next, curve: false, Vector3.Zero, t0 + sum);
            refused = straight < 0;
            sum += Math.Max(straight, 0);
            prev = next;
            i++;
        }

        _lastPointInPath = points[count - 1];
        _lastDirectionInPath = WalkMath.Normalize(points[count - 1] - points[count - 2]);
        if (refused)
        {
            _log.Error(string.Empty, "CharacterGameplayModel: Overwriting segments. The ring of " + _unit.Transform.SceneObject.Name + " is full; the rest of the path is dropped");
            var last = _model.Segments[_model.Previous(_model.CurrentWriterSegment)];
            _lastPointInPath = last.End;
            _lastDirectionInPath = last.Direction;
        }

        if (_pointFromName.Length > 0)
        {
            System().AddToCache(_pointFromName, _pointToName, _model);
        }
    }

    /// <summary>Writes one segment at the writer index and returns its duration, or -1 when the ring is full.</summary>
    private double AppendSegment(Vector3 from, Vector3 to, bool curve, Vector3 pivot, double startTime)
    {
        if (!_model.EnsureRoom())
        {
            return -1;
        }

        var displacement = to - from;
        var chord = displacement.Length();
        var duration = (double)(chord / _unit.Speed);
        ref var entry = ref _model.Segments[_model.CurrentWriterSegment];
        entry.inUse = 1;
        entry.isCurve = curve ? 1 : 0;
        entry.StartTime = startTime;
        entry.Start = from;
        entry.Direction = chord > WalkMath.MinLength ? displacement / chord : Vector3.Zero;
        entry.End = to;
        entry.curvePivotPoint = pivot;
        entry.MaxTimeToReachEnd = duration;
        entry.Displacement = displacement;
        entry.EndTime = duration + startTime;
        _model.CurrentWriterSegment = _model.Next(_model.CurrentWriterSegment);
        return duration;
    }

    private void RebuildFromTransform()
    {
        var first = _model.CurrentReadSegment;
        ref var current = ref _model.Segments[first];
        if (current.inUse == 1)
        {
            var p = _unit.Transform.Position;
            current.Start = p;
            current.Displacement = current.End - p;
            var t = System().GetCurrentTime();
            var index = first;
            do
            {
                ref var entry = ref _model.Segments[index];
                if (entry.inUse != 1)
                {
                    break;
                }

                var duration = (double)(entry.Displacement.Length() / _unit.Speed);
                entry.StartTime = t;
                entry.MaxTimeToReachEnd = duration;
                t += duration;
                entry.EndTime = t;
                index = _model.Next(index);
            }
            while (index != first);
        }

        PublishCurrentSegment();
        _isPaused = false;
    }
}
