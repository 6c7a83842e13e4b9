using Cafe.Engine.Rendering;

namespace Cafe.Game.Ports.Clients;

/// <summary>A displayer that shows nothing and has no texture, until the staff domain installs its renderer.</summary>
public sealed class NullEmployeeDisplayer : IEmployeeDisplayer
{
    public eElementDisplayType Type => eElementDisplayType.EMPLOYEE;

    public RenderTexture? Texture => null;

    public void Release()
    {
    }

    public void SetEmployeeWithSkin(int employeeId, string? skinId)
    {
    }

    public void SetGenericEmployeeWithSkin(string skinId)
    {
    }

    public void SetCameraSize(float size)
    {
    }

    public void PlayAnimation(string stateName)
    {
    }

    public void RotateAroundY(float degrees)
    {
    }
}
