namespace Grimvale.Workbench;

/// <summary>A driven game logged a defect or never got where it should.</summary>
public sealed class DriverException(string message) : Exception(message);
