/*
 * Runs DesktopProgram on the console streams; its result becomes the exit code.
 */
using Cafe.Desktop;

return DesktopProgram.Run(args, Console.Out, Console.Error);
