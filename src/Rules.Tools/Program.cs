/*
 * Hands the arguments and console writers to FeedCommand.Run, whose result becomes the exit code.
 */
using Cafe.Rules.Tools.CommandLine;

return FeedCommand.Run(args, Console.Out, Console.Error);
