namespace Cafe.Engine.Loop;

/// <summary>Something the frame loop calls once per frame in the phase it was added to.</summary>
public interface IFrameListener
{
    void OnFrame(in FrameTime time);
}
