/*
 * Runs PlayCommand as the root command, with serve and gift-card beneath it.
 */
using Tramello.Desktop;

var root = PlayCommand.Create();
root.Subcommands.Add(ServeCommand.Create());
root.Subcommands.Add(GiftCardCommand.Create());
return CommandLine.Run(root, "./run", args);
