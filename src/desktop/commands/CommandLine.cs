using System.CommandLine;
using System.CommandLine.Help;
using Tramello.Engine;

namespace Tramello.Desktop;

/// <summary>Runs a command so that bad input and start-up faults end in one line of advice and a non-zero exit.</summary>
public static class CommandLine
{
    private const int FaultExit = 1;
    private const int BadInputExit = 2;

    /// <param name="script">The script through which the program is started, for the advice.</param>
    public static int Run(Command root, string script, string[] args)
    {
        root.Options.Add(new HelpOption());
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[0].Message.ReplaceLineEndings(" ")} See {script} --help.");
            return BadInputExit;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return FaultExit;
        }
    }
}
