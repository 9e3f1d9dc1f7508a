using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>One thing that the workbench can be asked to do.</summary>
internal interface IVerb
{
    Command Describe();
}
