namespace Cafe.Modules.AnimationUtilities;

/// <summary>A named child object switched as a state is entered and left.</summary>
public sealed class ChildSetup
{
    public string objectName { get; set; } = string.Empty;

    public eAction onEnter { get; set; }

    public eAction onExit { get; set; }
}
