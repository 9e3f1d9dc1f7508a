namespace Grimvale.Engine;

/// <summary>
/// Marks a private field that a copy of its component takes over. Public fields and automatic properties with a
/// public setter always are; all other state begins fresh. Arrays and lists are copied, references to objects
/// inside the copied tree lead to their copies, and any other reference is shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;
