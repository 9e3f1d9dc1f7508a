using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grimvale.Tests;

public sealed class ArchitectureTests
{
    private const string Prefix = "Grimvale.";

    /// <summary>Each project, and the projects and packages that it may use beside the base library.</summary>
    private static readonly Dictionary<string, string[]> Arrows = new()
    {
        ["Engine"] = ["Jitter2"],
        ["Ui"] = ["Engine"],
        ["Net"] = [],
        ["Game"] = ["Engine", "Ui", "Net"],
        ["Content"] = ["Engine", "Ui", "Game", "SkiaSharp"],
        ["Desktop"] = ["Engine", "Ui", "Game", "Content", "Raylib-cs"],
        ["Server"] = ["Net"],
        ["Workbench"] = ["Engine", "Ui", "Net", "Game", "Content", "Desktop", "Server", "SkiaSharp"],
    };

    public static TheoryData<string> Projects => [.. Arrows.Keys];

    [Theory]
    [MemberData(nameof(Projects))]
    public void UsesOnlyWhatLiesBelowIt(string project)
    {
        var used = Assembly.Load(Prefix + project).GetReferencedAssemblies()
            .Select(reference => reference.Name!.Replace(Prefix, ""))
            .Where(name => name.Split('.')[0] is not ("System" or "Microsoft"));

        Assert.Empty(used.Except(Arrows[project]));
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void HasNoMutableStaticField(string project)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var mutable = Assembly.Load(Prefix + project).GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));
}
