using Grimvale.Desktop;

// A player who started the game from a launcher has no terminal to read why it would not start: a window says it too.
return CommandLine.Run(GameOptions.Describe(DesktopGame.Play), args, RefusalNotice.Show);
