namespace Cafe.Game.Ports.Clients;

/// <summary>Shows one employee's look, or a random look, wearing a skin, for the staff and reward menus.</summary>
public interface IEmployeeDisplayer : IElementDisplayer
{
    /// <summary>The employee's own look without a skin id; nothing when the employee is not known.</summary>
    void SetEmployeeWithSkin(int employeeId, string? skinId);

    void SetGenericEmployeeWithSkin(string skinId);

    void SetCameraSize(float size);

    void PlayAnimation(string stateName);

    void RotateAroundY(float degrees);
}
