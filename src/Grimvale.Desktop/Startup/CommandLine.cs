using System.CommandLine;
using System.Globalization;

namespace Grimvale.Desktop;

/// <summary>Runs a command so that a bad option or bad surroundings end in one clear line and a non-zero exit code.</summary>
public static class CommandLine
{
    private const int BadSurroundings = 1;
    private const int BadUsage = 2;

    public static int Run(Command command, string[] arguments)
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
            return BadSurroundings;
        }
    }
}
