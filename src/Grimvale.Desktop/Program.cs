using Grimvale.Desktop;

return CommandLine.Run(GameOptions.Describe(DesktopGame.Play), args);
