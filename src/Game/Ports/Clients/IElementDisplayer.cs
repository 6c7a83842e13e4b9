using Cafe.Engine.Rendering;

namespace Cafe.Game.Ports.Clients;

/// <summary>A small scene of its own whose camera renders into <see cref="Texture"/>, for a raw image in a menu.</summary>
public interface IElementDisplayer
{
    eElementDisplayType Type { get; }

    RenderTexture? Texture { get; }

    /// <summary>Stops rendering between uses so that the texture's pixels can be freed; asking for the displayer again resumes.</summary>
    void Release();
}
