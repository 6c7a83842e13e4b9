namespace Cafe.Engine.Device;

/// <summary>The screen the game draws on, as the backend last reported it. Read every frame by layout code.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    /// <summary>Dots per inch, for sizing touch targets.</summary>
    float Dpi { get; }

    /// <summary>The whole screen: (0, 0, width, height).</summary>
    PixelRect FullRect { get; }

    /// <summary>The part of the screen that no notch or rounded corner covers; origin at the bottom left.</summary>
    PixelRect SafeArea { get; }

    ScreenInsets SafeAreaInsets { get; }
}
