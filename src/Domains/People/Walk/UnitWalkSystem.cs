using System.Numerics;
using System.Runtime.InteropServices;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// The one walk system of a scene: a slot per registered unit, the per-frame job that places every unit on
/// its current segment, and the event pass that moves units on to their next segment. Once a frame the main
/// loop calls <see cref="EndJob"/>, <see cref="ProcessEvents"/> and <see cref="StartJob"/>: the job is
/// scheduled at the end of one tick and its results reach the transforms at the start of the next. The walk
/// clock is kept in double precision, so that walkers never freeze however long the scene runs.
/// A slot given back (its unit left) or found with a destroyed transform is reused by the next unit, the lowest
/// free one first, so the job spans the live walkers rather than every walker the scene ever had. A handle names
/// its slot and the slot's use: once the slot is given back, the old handle reads nothing and moves nothing.
/// </summary>
public sealed class UnitWalkSystem : IDisposable
{
    public const int MAX_SIMULATENOUS_PEOPLE = 2500;

    // How many due walkers ahead the pass hints its ring entries: far enough for a miss to land before the walker is
    // reached, near enough that the lines are still in the cache then.
    private const int RingPrefetchAhead = 4;

    // A controller's fields span its first three cache lines.
    private const int ControllerPrefetchLines = 3;

    private readonly ILog _log;
    private readonly UnitWalkJobRunner _runner;
    private readonly bool _ownsRunner;
    private readonly List<UnitWalkController> _activeUnits = [];

    // Each active unit's slot, in the order of _activeUnits, so that the event pass finds the units with nothing to
    // do from two flat arrays without visiting them.
    private readonly List<int> _activeHandles = [];
    private readonly UnitWalkCache _unitWalkCache = new();
    private UnitWalkSegment[] _segments = [];

    // The job's copy of each slot, hot part and cold part apart.
    private UnitWalkJobSegment[] _jobSegments = [];
    private UnitWalkJobEnds[] _jobEnds = [];
    private readonly UnitWalkJobBuffers _jobBuffers = new();

    // Per slot: when its segment ends if its unit is listed active with this slot, else +infinity, so the event pass
    // finds the units with something to do by one vector scan; and the listing's order (a stamp taken when listed).
    private double[] _dueTimes = [];
    private long[] _activeStamps = [];
    private long _nextStamp;
    private int[] _dueSlots = [];

    // Listed units whose listed handle is no longer (or never was) a live slot: while there are any, the pass lists
    // the units from the active list itself.
    private int _irregularActive;
    private byte[] _writtenSinceSchedule = [];
    private int[] _writtenSlots = [];
    private int _writtenCount;
    private Transform?[] _transforms = [];

    // Per slot: whether its transform takes its poses from this slot (bound here, and neither bound to a later slot
    // nor let go since, which the store is told of), so that the unit can be placed through its pose without touching
    // the transform.
    private bool[] _posed = [];
    private UnitWalkPoseStore? _poseStore;
    private UnitWalkController?[] _snapshot = new UnitWalkController?[64];

    // Per slot: the live handle (-1 when free) and the use count that the next handle carries.
    private int[] _liveHandles = [];
    private int[] _generations = [];

    // Per slot: the owning controller, its ring and its listener side by side, so that a segment ending with another
    // queued behind it is handled here, from one entry, without a call into the controller.
    private UnitWalkSlotUser[] _users = [];

    // Free slots below the span, lowest first; entries at or above the span are dropped when met.
    private readonly PriorityQueue<int, int> _freeSlots = new();

    // Slots whose transform does not take its poses from here (it let go, or was destroyed before it was registered),
    // looked at when the next job is scheduled and before a full system refuses a unit: a unit destroyed without
    // leaving gives its slot back there. A bound transform tells the store when it lets go, and destroying an object
    // unbinds it first, so the slots of bound transforms, nearly all of them, are never visited for this.
    private readonly Action<int> _onUnbound;
    private int[] _watchedSlots = [];
    private bool[] _watched = [];
    private int _watchedCount;
    private readonly int _slotBits;
    private readonly int _slotMask;
    private readonly int _generationMask;
    private int _span;
    private int _liveCount;
    private int _scheduledCount;
    private int _pendingRemovals;
    private bool _initialized;
    private bool _jobPending;
    private double _currentTime;

    public UnitWalkSystem(ILog log, UnitWalkJobRunner? runner = null, int capacity = MAX_SIMULATENOUS_PEOPLE)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(capacity, 1 << 20);
        _log = log;
        _ownsRunner = runner == null;
        _runner = runner ?? new UnitWalkJobRunner();
        Capacity = capacity;
        _slotBits = Math.Max(1, 32 - int.LeadingZeroCount(capacity - 1));
        _slotMask = (1 << _slotBits) - 1;
        _generationMask = (1 << (31 - _slotBits)) - 1;
        _onUnbound = OnUnbound;
    }

    /// <summary>How many units can ever be registered.</summary>
    public int Capacity { get; }

    public bool IsInitialized => _initialized;

    /// <summary>How many slots are taken by live units.</summary>
    public int AssignedSlots => _liveCount;

    /// <summary>The slots the job walks over each frame: one past the highest taken slot.</summary>
    public int SlotSpan => _span;

    public int ActiveUnitCount => _activeUnits.Count;

    public bool CanCreateMoreUnits => _liveCount < Capacity;

    /// <summary>Allocates the slots on the first call; every call sets the walk clock.</summary>
    public void Initialize(double startTime)
    {
        if (!_initialized)
        {
            _segments = new UnitWalkSegment[Capacity];
            _jobSegments = new UnitWalkJobSegment[Capacity];
            _jobEnds = new UnitWalkJobEnds[Capacity];
            _dueTimes = new double[Capacity];
            Array.Fill(_dueTimes, double.PositiveInfinity);
            _activeStamps = new long[Capacity];
            Array.Fill(_activeStamps, -1L);
            _dueSlots = new int[Capacity];
            _writtenSinceSchedule = new byte[Capacity];
            _writtenSlots = new int[Capacity];
            _transforms = new Transform?[Capacity];
            _posed = new bool[Capacity];
            _liveHandles = new int[Capacity];
            Array.Fill(_liveHandles, UnitWalkController.NO_JOB_HANDLE);
            _users = new UnitWalkSlotUser[Capacity];
            _watchedSlots = new int[Capacity];
            _watched = new bool[Capacity];

            // Kept across Finish, so that a handle of an earlier run never names a unit of a later one.
            if (_generations.Length != Capacity)
            {
                _generations = new int[Capacity];
            }

            _poseStore = new UnitWalkPoseStore(Capacity, _onUnbound);
            _initialized = true;
        }

        _currentTime = startTime;
    }

    /// <summary>
    /// Registers a transform and returns its slot, or -1 (logged) when every slot is taken. The transform takes the
    /// positions the job computes for the slot from the walk's flat poses whenever it is read, until the system is
    /// finished or the transform destroyed.
    /// </summary>
    public int AddNewUnit(Transform transform) => AddNewUnit(transform, null);

    /// <summary>
    /// Gives the slot back: its unit stops, its transform keeps the place last published for it and is left to its
    /// own setters, and the handle reads and moves nothing from now on. False for a handle that is not live.
    /// </summary>
    public bool RemoveUnit(int handle)
    {
        if (!IsSlot(handle))
        {
            return false;
        }

        var slot = handle & _slotMask;
        if (_users[slot].Owner is { } owner)
        {
            _users[slot] = default;
            RemoveUnitActive(owner);
            owner.OnSlotReleased(handle);
        }

        SetSegment(handle, default);
        if (_activeStamps[slot] >= 0)
        {
            // Its unit stays listed until the pass drops it, under a handle that names no slot now.
            Unlist(slot);
            _irregularActive++;
        }

        // Only a transform that takes its poses from this very slot lets go: one registered again under a newer slot
        // keeps walking there.
        if (_posed[slot] && _transforms[slot] is { } transform)
        {
            transform.UnbindPose();
        }

        _transforms[slot] = null;
        _posed[slot] = false;
        _liveHandles[slot] = UnitWalkController.NO_JOB_HANDLE;
        _generations[slot] = (_generations[slot] + 1) & _generationMask;
        _liveCount--;
        _freeSlots.Enqueue(slot, slot);
        while (_span > 0 && _liveHandles[_span - 1] == UnitWalkController.NO_JOB_HANDLE)
        {
            _span--;
        }

        return true;
    }

    /// <summary>Whether the handle is live and was taken by <paramref name="owner"/>.</summary>
    internal bool IsOwnedBy(int handle, UnitWalkController owner) => IsSlot(handle) && ReferenceEquals(_users[handle & _slotMask].Owner, owner);

    internal int AddNewUnit(Transform transform, UnitWalkController? owner)
    {
        ArgumentNullException.ThrowIfNull(transform);
        EnsureInitialized();
        if (!CanCreateMoreUnits)
        {
            // Every slot whose transform was destroyed is watched, so the frame's own look finds them now.
            FreeDestroyed();
        }

        if (!CanCreateMoreUnits)
        {
            _log.Error(string.Empty, "MAX SIMULTANEOUS PEOPLE achieved. It's impossible to create more");
            return UnitWalkController.NO_JOB_HANDLE;
        }

        var slot = TakeSlot();
        var handle = (_generations[slot] << _slotBits) | slot;
        _liveHandles[slot] = handle;
        _users[slot] = new UnitWalkSlotUser(owner, owner?.Model, owner?.Listener);
        _transforms[slot] = transform;
        _liveCount++;
        if (!transform.SceneObject.IsDestroyed)
        {
            // Registered again under another slot, it lets go of the older one here, which the store is told of.
            transform.BindPose(_poseStore!, slot);
            _posed[slot] = true;
        }
        else
        {
            Watch(slot);
        }

        SetSegment(handle, default);
        return handle;
    }

    public double GetCurrentTime() => _currentTime;

    /// <summary>
    /// Puts the unit of <paramref name="handle"/> at a world position, as setting its transform's position would. While no
    /// job runs and the transform takes its poses from the handle's slot, the position goes into the slot's pose, which
    /// the transform takes when it is next read: an arriving walker sent off again is placed without visiting its
    /// transform and the models below it. Otherwise the transform is set.
    /// </summary>
    internal void Place(int handle, Transform transform, Vector3 position)
    {
        // A posed slot's transform is bound here, and so alive: it tells the store when it lets go, destroyed or not.
        if (!_jobPending && IsSlot(handle) && _posed[handle & _slotMask] && ReferenceEquals(_transforms[handle & _slotMask], transform))
        {
            _poseStore!.Place(handle & _slotMask, position);
            return;
        }

        transform.Position = position;
    }

    public UnitWalkSegment GetSegment(int handle) => IsSlot(handle) ? _segments[handle & _slotMask] : default;

    /// <summary>Writes one slot of the main copy; the job sees it from the next <see cref="StartJob"/>.</summary>
    public void SetSegment(int handle, UnitWalkSegment segment) => SetSegment(handle, in segment);

    /// <summary>As the public form, without copying the segment on the way in.</summary>
    internal void SetSegment(int handle, in UnitWalkSegment segment)
    {
        if (!IsSlot(handle))
        {
            return;
        }

        var slot = handle & _slotMask;
        _segments[slot] = segment;
        _dueTimes[slot] = _activeStamps[slot] >= 0 ? segment.EndTime : double.PositiveInfinity;
        if (_writtenSinceSchedule[slot] == 0)
        {
            _writtenSinceSchedule[slot] = 1;
            _writtenSlots[_writtenCount++] = slot;
        }
    }

    public bool IsUnitActiveOrPending(UnitWalkController unit) => unit.IsActiveInSystem;

    /// <summary>The walks resolved between named points; see <see cref="UnitWalkCache.SaveToStore"/>.</summary>
    public UnitWalkCache Cache => _unitWalkCache;

    public UnitWalkModel? GetFromCache(string from, string to) => _unitWalkCache.Get(from, to);

    public void AddToCache(string from, string to, UnitWalkModel model) => _unitWalkCache.Add(from, to, model);

    /// <summary>Makes the unit active unless it is, and cancels a removal it was waiting for.</summary>
    public void AddUnitActive(UnitWalkController unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (unit.IsRemovalPending)
        {
            unit.IsRemovalPending = false;
            _pendingRemovals--;
        }

        if (!unit.IsActiveInSystem)
        {
            unit.IsActiveInSystem = true;
            _activeUnits.Add(unit);
            _activeHandles.Add(unit.JobHandle);
            if (IsSlot(unit.JobHandle))
            {
                List(unit.JobHandle & _slotMask);
            }
            else
            {
                _irregularActive++;
            }
        }
    }

    /// <summary>Marks an active unit for removal at the end of the next event pass.</summary>
    public void RemoveUnitActive(UnitWalkController unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (unit.IsActiveInSystem && !unit.IsRemovalPending)
        {
            unit.IsRemovalPending = true;
            _pendingRemovals++;
        }
    }

    /// <summary>
    /// Waits for the scheduled job and publishes the poses it wrote; each unit's transform takes its own when it
    /// is next read, so that moving every unit touches none of them.
    /// </summary>
    public void EndJob()
    {
        if (!_jobPending)
        {
            return;
        }

        _runner.Complete();
        _jobPending = false;

        // A slot written on the main thread since the job was scheduled was stopped, paused or restarted there;
        // the job's older answer for it must not undo that.
        _poseStore!.Publish(_writtenSlots.AsSpan(0, _writtenCount));
    }

    /// <summary>
    /// Moves each active unit whose segment ended on to its next one (at most one per unit per pass), then
    /// drops the units marked for removal. The pass first lists the units with something to do, in the order they
    /// were made active, without visiting the others (by a scan of the slots' due times while every listed unit
    /// holds its slot): listeners may start or stop walks and despawn units meanwhile; units made active during the
    /// pass are visited by the next one.
    /// </summary>
    public void ProcessEvents()
    {
        var fromSlots = _irregularActive == 0;
        var due = fromSlots ? ListDueFromSlots() : ListDueFromActiveUnits();
        for (var i = 0; i < due; i++)
        {
            if (fromSlots && i + RingPrefetchAhead < due)
            {
                PrefetchRingEntries(i + RingPrefetchAhead);
            }

            var unit = _snapshot[i];
            if (unit == null || !unit.IsActiveInSystem || unit.IsRemovalPending)
            {
                continue;
            }

            try
            {
                // Read now: listeners earlier in the pass may have stopped or re-timed this unit.
                if (!IsSlot(unit.JobHandle))
                {
                    unit.CompleteWithoutSlot();
                }
                else if (HasEnded(unit.JobHandle & _slotMask) && !MoveOnInRing(unit))
                {
                    unit.CompleteCurrentSegment();
                }
            }
            catch (Exception exception)
            {
                _log.Error(string.Empty, "A walk listener failed on " + unit.VisualUnit.SceneObject.Name, exception);
            }
        }

        Array.Clear(_snapshot, 0, due);
        RemovePending();
    }

    /// <summary>Advances the walk clock and schedules the job over the slots up to the highest one taken.</summary>
    public void StartJob(float deltaTime)
    {
        EnsureInitialized();
        EndJob();
        FreeDestroyed();
        _currentTime += deltaTime;
        _scheduledCount = _span;

        // The job's copy differs from the main one only in the slots written since the last schedule.
        for (var i = 0; i < _writtenCount; i++)
        {
            var slot = _writtenSlots[i];
            ref readonly var segment = ref _segments[slot];
            _jobSegments[slot] = UnitWalkJobSegment.From(in segment);
            _jobEnds[slot] = UnitWalkJobEnds.From(in segment);
            _writtenSinceSchedule[slot] = 0;
        }

        _writtenCount = 0;
        _jobBuffers.Segments = _jobSegments;
        _jobBuffers.Ends = _jobEnds;
        _poseStore!.Prepare(_jobBuffers);
        _runner.Schedule(_jobBuffers, _scheduledCount, _currentTime);
        _jobPending = true;
    }

    /// <summary>Stops every active unit; slots and registrations stay.</summary>
    public void Reset()
    {
        EndJob();
        for (var i = _activeUnits.Count - 1; i >= 0; i--)
        {
            if (i < _activeUnits.Count)
            {
                _activeUnits[i].ForceStopWalk();
            }
        }

        DropActiveUnits();
    }

    /// <summary>Gives back every slot and drops the active units; the transforms keep the places last published for them.</summary>
    public void Finish()
    {
        EndJob();
        for (var slot = _span - 1; slot >= 0; slot--)
        {
            RemoveUnit(_liveHandles[slot]);
        }

        _freeSlots.Clear();
        DropActiveUnits();

        _segments = [];
        _jobSegments = [];
        _jobEnds = [];
        _jobBuffers.Clear();
        _dueTimes = [];
        _activeStamps = [];
        _dueSlots = [];
        _writtenSinceSchedule = [];
        _writtenSlots = [];
        _writtenCount = 0;
        _transforms = [];
        _posed = [];
        _liveHandles = [];
        _users = [];
        _watchedSlots = [];
        _watched = [];
        _watchedCount = 0;
        _poseStore = null;
        _scheduledCount = 0;
        _span = 0;
        _liveCount = 0;
        _initialized = false;
    }

    public void Dispose()
    {
        Finish();
        if (_ownsRunner)
        {
            _runner.Dispose();
        }
    }

    /// <summary>
    /// Moves a unit whose segment ended on to the next one queued in its ring, and tells its listener which way
    /// that one goes, as the unit's controller would; false, touching nothing, when the ring has no next segment,
    /// so that the controller finishes the walk and reports the arrival.
    /// </summary>
    private bool MoveOnInRing(UnitWalkController unit)
    {
        var slot = unit.JobHandle & _slotMask;
        ref readonly var user = ref _users[slot];
        if (user.Ring is not { } ring || user.Listener is not { } listener)
        {
            return false;
        }

        var segments = ring.Segments;
        var read = ring.CurrentReadSegment;
        var next = ring.Next(read);
        ref readonly var following = ref segments[next];
        if (following.StartTime == -1 || following.inUse != 1)
        {
            return false;
        }

        ref var ended = ref segments[read];
        ended.inUse = 0;
        ended.isCurve = 0;
        ended.StartTime = -1;
        ring.CurrentReadSegment = next;
        listener.OnNavigationSegmentCompleted(following.Direction);

        // The listener may have stopped this walk, started another or taken the unit's slot away.
        unit.PublishCurrentSegment();
        return true;
    }

    /// <summary>
    /// Hints the lines a due walker's ring move reads and writes (its ring's current and next entries, and its slot's
    /// segment, written flag and live handle); its ring object was hinted when the walker was listed, so it is read from the cache.
    /// </summary>
    private void PrefetchRingEntries(int dueIndex)
    {
        // A listener earlier in the pass may have finished the system (its arrays emptied) or given slots back.
        if (dueIndex >= _dueSlots.Length)
        {
            return;
        }

        var slot = _dueSlots[dueIndex];
        if (slot >= _span)
        {
            return;
        }

        if (_users[slot].Ring is { } ring)
        {
            var segments = ring.Segments;
            var read = ring.CurrentReadSegment;
            if ((uint)read < (uint)segments.Length)
            {
                CacheLinePrefetch.Element(ref segments[read]);
                CacheLinePrefetch.Element(ref segments[ring.Next(read)]);
            }
        }

        CacheLinePrefetch.Element(ref _segments[slot]);
        CacheLinePrefetch.Element(ref _writtenSinceSchedule[slot]);
        CacheLinePrefetch.Element(ref _liveHandles[slot]);
    }

    /// <summary>
    /// Lists the due units when every listed unit holds the slot it was listed with: one vector scan of the due times
    /// finds them, and their stamps put them back in the order of the active list.
    /// </summary>
    private int ListDueFromSlots()
    {
        var dueTimes = _dueTimes.AsSpan(0, _span);
        var slots = _dueSlots;
        var due = 0;
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var now = new Vector<double>(_currentTime);
            for (; i <= dueTimes.Length - Vector<double>.Count; i += Vector<double>.Count)
            {
                var ended = Vector.LessThan(new Vector<double>(dueTimes[i..]), now);
                if (ended == Vector<long>.Zero)
                {
                    continue;
                }

                for (var lane = 0; lane < Vector<double>.Count; lane++)
                {
                    if (ended[lane] != 0)
                    {
                        slots[due++] = i + lane;
                    }
                }
            }
        }

        for (; i < dueTimes.Length; i++)
        {
            if (dueTimes[i] < _currentTime)
            {
                slots[due++] = i;
            }
        }

        // Insertion sort by stamp: the slots come nearly in the listing's order, and the pass must keep that order.
        var stamps = _activeStamps;
        for (var k = 1; k < due; k++)
        {
            var slot = slots[k];
            var stamp = stamps[slot];
            var j = k - 1;
            while (j >= 0 && stamps[slots[j]] > stamp)
            {
                slots[j + 1] = slots[j];
                j--;
            }

            slots[j + 1] = slot;
        }

        EnsureSnapshot(due);
        for (var k = 0; k < due; k++)
        {
            // Each due walker's controller, ring and listener lie on lines of their own, far from the slots: the hints
            // let their misses overlap here, before the pass reads them one walker after another.
            ref readonly var user = ref _users[slots[k]];
            _snapshot[k] = user.Owner;
            CacheLinePrefetch.Object(user.Owner, ControllerPrefetchLines);
            CacheLinePrefetch.Object(user.Ring, 1);
            CacheLinePrefetch.Object(user.Listener, 1);
        }

        return due;
    }

    /// <summary>
    /// Lists the due units from the active list itself: those with a live slot whose segment has ended, and those
    /// listed without one (or with one given back since), whose listed handle is brought up to date. Then the
    /// listing is stamped afresh, so that the next passes can go by the slots again.
    /// </summary>
    private int ListDueFromActiveUnits()
    {
        var count = _activeUnits.Count;
        var handles = CollectionsMarshal.AsSpan(_activeHandles);
        var dueTimes = _dueTimes;
        var liveHandles = _liveHandles;
        var now = _currentTime;
        var due = 0;
        for (var i = 0; i < count; i++)
        {
            // A unit with a slot whose segment has not ended has nothing to do, whatever its flags; a listener can
            // end no other unit's segment before its time, so one not due now is not due in this pass. A unit
            // listed without a slot, or with one given back since, is looked at whole, and listed with its handle now.
            var handle = handles[i];
            if (handle >= 0)
            {
                var slot = handle & _slotMask;
                if (slot < _span && liveHandles[slot] == handle)
                {
                    if (!(dueTimes[slot] < now))
                    {
                        continue;
                    }
                }
                else
                {
                    handles[i] = _activeUnits[i].JobHandle;
                }
            }
            else
            {
                handles[i] = _activeUnits[i].JobHandle;
            }

            EnsureSnapshot(due + 1);
            _snapshot[due++] = _activeUnits[i];
        }

        Restamp();
        return due;
    }

    /// <summary>Stamps the listed units with live slots in the active list's order and counts the others.</summary>
    private void Restamp()
    {
        _irregularActive = 0;
        var handles = CollectionsMarshal.AsSpan(_activeHandles);
        for (var i = 0; i < handles.Length; i++)
        {
            if (IsSlot(handles[i]))
            {
                List(handles[i] & _slotMask);
            }
            else
            {
                _irregularActive++;
            }
        }
    }

    /// <summary>
    /// Whether the slot's segment has ended. A listed slot's due time is its segment's end (writing the segment and
    /// listing the slot keep the two together), and the scan has just read it, so the segment itself is not visited.
    /// </summary>
    private bool HasEnded(int slot) =>
        _activeStamps[slot] >= 0 ? _dueTimes[slot] < _currentTime : _segments[slot].EndTime < _currentTime;

    private void List(int slot)
    {
        _activeStamps[slot] = _nextStamp++;
        _dueTimes[slot] = _segments[slot].EndTime;
    }

    private void Unlist(int slot)
    {
        _activeStamps[slot] = -1;
        _dueTimes[slot] = double.PositiveInfinity;
    }

    private void EnsureSnapshot(int length)
    {
        if (length > _snapshot.Length)
        {
            Array.Resize(ref _snapshot, Math.Max(length, _snapshot.Length * 2));
        }
    }

    private void DropActiveUnits()
    {
        for (var i = 0; i < _activeUnits.Count; i++)
        {
            _activeUnits[i].IsActiveInSystem = false;
            _activeUnits[i].IsRemovalPending = false;
        }

        for (var slot = 0; slot < _span; slot++)
        {
            Unlist(slot);
        }

        _activeUnits.Clear();
        _activeHandles.Clear();
        _pendingRemovals = 0;
        _irregularActive = 0;
    }

    private bool IsSlot(int handle)
    {
        if (handle < 0)
        {
            return false;
        }

        var slot = handle & _slotMask;
        return slot < _span && _liveHandles[slot] == handle;
    }

    private int TakeSlot()
    {
        if (_freeSlots.TryPeek(out var lowest, out _))
        {
            if (lowest < _span)
            {
                return _freeSlots.Dequeue();
            }

            // Every free slot left lies at or above the span: the span shrank past them.
            _freeSlots.Clear();
        }

        return _span++;
    }

    /// <summary>The transform of <paramref name="slot"/> let go of the store: from now on the slot is watched for its destruction.</summary>
    private void OnUnbound(int slot)
    {
        if (slot < _posed.Length)
        {
            _posed[slot] = false;
            Watch(slot);
        }
    }

    private void Watch(int slot)
    {
        if (!_watched[slot])
        {
            _watched[slot] = true;
            _watchedSlots[_watchedCount++] = slot;
        }
    }

    /// <summary>
    /// Gives back the watched slots whose transform was destroyed, and stops watching those given back meanwhile or
    /// bound here again; a transform alive but not bound here stays watched, since its destruction will not be told.
    /// </summary>
    private void FreeDestroyed()
    {
        var kept = 0;
        for (var i = 0; i < _watchedCount; i++)
        {
            var slot = _watchedSlots[i];
            if (_transforms[slot] is { } transform && !_posed[slot])
            {
                if (!transform.SceneObject.IsDestroyed)
                {
                    _watchedSlots[kept++] = slot;
                    continue;
                }

                RemoveUnit(_liveHandles[slot]);
            }

            _watched[slot] = false;
        }

        _watchedCount = kept;
    }

    private void EnsureInitialized()
    {
        if (!_initialized)
        {
            throw new InvalidOperationException("The walk system is used before Initialize");
        }
    }

    private void RemovePending()
    {
        if (_pendingRemovals == 0)
        {
            return;
        }

        var kept = 0;
        var irregular = 0;
        for (var i = 0; i < _activeUnits.Count; i++)
        {
            var unit = _activeUnits[i];
            var handle = _activeHandles[i];
            var live = IsSlot(handle);
            if (unit.IsRemovalPending)
            {
                unit.IsRemovalPending = false;
                unit.IsActiveInSystem = false;
                if (live)
                {
                    Unlist(handle & _slotMask);
                }

                continue;
            }

            irregular += live ? 0 : 1;
            _activeHandles[kept] = handle;
            _activeUnits[kept++] = unit;
        }

        _irregularActive = irregular;

        _activeUnits.RemoveRange(kept, _activeUnits.Count - kept);
        _activeHandles.RemoveRange(kept, _activeHandles.Count - kept);
        _pendingRemovals = 0;
    }
}
