namespace Cafe.Engine.Raylib.Hosting;

/// <summary>Draws one frame of the game between raylib's begin and end of drawing.</summary>
public interface IFrameRenderer
{
    void Draw(int renderWidth, int renderHeight);
}
