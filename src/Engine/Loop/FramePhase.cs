namespace Cafe.Engine.Loop;

/// <summary>The order in which one frame runs its work.</summary>
public enum FramePhase
{
    /// <summary>Input is read and gestures are recognised before anything reacts to it.</summary>
    Input,

    /// <summary>Container-owned services that need a tick of their own (the server clock).</summary>
    Tickables,

    /// <summary>The game system and the components' updates.</summary>
    Update,

    /// <summary>Routines resume after the updates that may have started them.</summary>
    Routines,

    /// <summary>Late updates: followers and cameras that read what the updates moved.</summary>
    LateUpdate,

    /// <summary>Tweens and animators, last, so that what is drawn is what they set.</summary>
    Tweens,

    /// <summary>Drawing, done by the backend; the headless host has none.</summary>
    Draw,
}
