using Raylib_cs;

// The floor of the window's boot: what any program pays to open a window of the game's size on this display and
// show one frame, with none of the game in it. Opened as the game opens its window on a machine without a graphics
// card (resizable, no multisampling), so that only the game's own work lies between the two timings.
const int Width = 1280;
const int Height = 720;

if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY"))
    && string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
{
    Console.Error.WriteLine("No display to open the window on (DISPLAY is not set).");
    return 1;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(Width, Height, "Cafe floor");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened.");
    return 1;
}

Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.DrawText("Hello, world", 20, 20, 20, Color.Black);
Raylib.EndDrawing();
Raylib.CloseWindow();
Console.WriteLine("A window was opened, drawn once and closed.");
return 0;
