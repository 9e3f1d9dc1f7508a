/*
 * Passes the arguments to ServerCommand, whose result becomes the exit code.
 */
namespace Grimvale.Server;

internal static class Program
{
    private static Task<int> Main(string[] args) => new ServerCommand(Console.Out, Console.Error).RunAsync(args);
}
