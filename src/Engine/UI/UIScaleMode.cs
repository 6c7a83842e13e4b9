namespace Cafe.Engine.UI;

public enum UIScaleMode
{
    /// <summary>A fixed number of pixels per UI unit.</summary>
    ConstantPixelSize,

    /// <summary>UI units follow the screen: the reference resolution always fills it, by width, height or between.</summary>
    ScaleWithScreenSize,

    /// <summary>UI units keep their physical size: one unit is one point (1/96 inch) at the screen's DPI.</summary>
    ConstantPhysicalSize,
}
