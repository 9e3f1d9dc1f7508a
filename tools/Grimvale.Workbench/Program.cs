/*
 * Gathers the command of each discovered verb under one root and runs it.
 */
using System.CommandLine;
using Grimvale.Desktop;
using Grimvale.Workbench;

var root = new RootCommand("Tools for working on Grimvale.");
foreach (var verb in Discovery.All<IVerb>())
{
    root.Add(verb.Describe());
}

return CommandLine.Run(root, args);
