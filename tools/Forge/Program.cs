/*
 * Passes the arguments and console streams to ForgeCli; its result becomes the exit code.
 */
using SpotTheDifference.Forge.Cli;

return ForgeCli.Run(args, new Output(Console.Out, Console.Error));
