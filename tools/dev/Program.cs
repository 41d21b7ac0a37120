/*
 * Gathers the developer tools as subcommands of one root command and returns the result of running
 * it as the exit code.
 */
using System.CommandLine;
using Tramello.Desktop;
using Tramello.Dev;

var root = new Command("dev", "Tramello's tools for developers.")
{
    TourCommand.Create(),
    SoakCommand.Create(),
    ClicksCommand.Create(),
    WalkCommand.Create(),
    BenchCommand.Create(),
    AgreeCommand.Create(),
    StartProbe.Create(),
    ArtSheet.Command(),
    SoundSheet.Command(),
};
return CommandLine.Run(root, "./dev", args);
