using System.CommandLine;
using System.Globalization;

namespace Grimvale.Desktop;

/// <summary>Runs a command so that a bad option or bad surroundings end in one clear line and a non-zero exit code.</summary>
public static class CommandLine
{
    public const int BadSurroundings = 1;
    private const int BadUsage = 2;

    /// <param name="tell">Also tells of bad surroundings in a way of the command's own, after the line.</param>
    public static int Run(Command command, string[] arguments, Action<string>? tell = null)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            tell?.Invoke(failure.Message);
            return BadSurroundings;
        }
    }
}
