using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Xml;

namespace Grimvale.Tests;

public sealed class ArchitectureTests
{
    private const string Prefix = "Grimvale.";

    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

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

    /// <summary>
    /// What reads the disk itself, by project, and why it may: every other reader of a file goes through
    /// <see cref="SafeFile"/>, which reads a file whose write waits as it is to become.
    /// </summary>
    private static readonly Dictionary<string, string> ReadsTheDisk = new()
    {
        ["Engine.FileCommit"] = "lands the files and finishes a stopped step, on the disk itself",
        ["Engine.FileOps"] = "the operations by which a commit lands",
        ["Engine.SafeFile.ReadAllBytes"] = "the one reader, which goes to the disk for a file that waits for nothing",
        ["Engine.SafeFile.Exists"] = "the one reader, as above",
        ["Engine.SafeFile.KeepAside"] = "keeps aside the file that stands on the disk",
        ["Engine.Preferences..ctor"] = "read as the host starts, before any write can wait",
        ["Engine.HostLog"] = "the log, appended to in place",
        ["Game.SaveFiles.TrySetAside"] = "keeps aside the file that stands on the disk",
        ["Game.SaveFiles.KeepCopy"] = "compares the file on the disk with the copies kept of it",
        ["Game.SaveCatalog.FileInPlaceOfFolder"] = "tells why a write failed from what stands on the disk",
        ["Game.SaveNotices"] = "the unseen notices, written in place and never through a commit",
        ["Game.GameSettings.Load"] = "the settings, written by hand and never by the game",
        ["Game.GameLoginUIScript.CheckAlreadyHaveUserData"] = "whether the save landed on the disk, which decides the next page",
        ["Desktop.DataFolderLock"] = "the claim on the data folder",
        ["Desktop.Window.get_HasGraphicsCard"] = "looks for the system's graphics devices",
    };

    /// <summary>The projects that run in the game and may reach its data folder.</summary>
    public static TheoryData<string> GameProjects => ["Engine", "Ui", "Net", "Game", "Content", "Desktop"];

    [Theory]
    [MemberData(nameof(GameProjects))]
    public void ReadsFilesOnlyAsTheyAreToBecome(string project)
    {
        var readers = Assembly.Load(Prefix + project).GetTypes()
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>().Select(method => (Type: type, Method: method)))
            .Where(found => IlCalls.Of(found.Method).Any(ReadsTheDiskItself))
            .Select(found => NameOf(found.Type, found.Method))
            .Distinct()
            .Where(reader => !ReadsTheDisk.Keys.Any(allowed => reader == allowed || reader.StartsWith(allowed + ".", StringComparison.Ordinal)));

        Assert.Empty(readers);
    }

    /// <summary>Whether a called member reads a file or asks after one on the disk, whatever waits to land.</summary>
    private static bool ReadsTheDiskItself(MethodBase called) => called.DeclaringType switch
    {
        { } type when type == typeof(File) =>
            called.Name is "Exists" or "Copy" || called.Name.StartsWith("Read", StringComparison.Ordinal) || called.Name.StartsWith("Open", StringComparison.Ordinal),
        { } type when type == typeof(FileStream) || type == typeof(FileInfo) => called.IsConstructor,
        { } type when type == typeof(StreamReader) || type == typeof(XmlReader) =>
            called.GetParameters() is [{ ParameterType: var first }, ..] && first == typeof(string) && (called.IsConstructor || called.Name == "Create"),
        { } type when type == typeof(Directory) => called.Name.Contains("Files", StringComparison.Ordinal) || called.Name.Contains("Entries", StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>
    /// The member that a method is written in, without the prefix: a lambda, a local function or the body of an iterator
    /// are made by the compiler in types and methods of their own, named after it, as "&lt;Load&gt;b__0".
    /// </summary>
    private static string NameOf(Type type, MethodBase method)
    {
        var member = WrittenIn(method.Name) ?? method.Name;
        for (; IsGenerated(type) && type.DeclaringType is { } outer; type = outer)
            member = WrittenIn(type.Name) ?? member;
        return $"{type.FullName!.Replace('+', '.').Replace(Prefix, "")}.{member}";
    }

    private static string? WrittenIn(string name) => name.StartsWith('<') && name.IndexOf('>') is > 1 and var end ? name[1..end] : null;

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    /// <summary>The members that a method's code calls, constructs or takes the address of.</summary>
    private static class IlCalls
    {
        private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        public static IEnumerable<MethodBase> Of(MethodBase method)
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
                yield break;

            var typeArguments = method.DeclaringType is { IsGenericType: true } generic ? generic.GetGenericArguments() : null;
            var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
            for (var at = 0; at < il.Length;)
            {
                var code = il[at] == 0xFE ? Codes[(short)(0xFE00 | il[at + 1])] : Codes[il[at]];
                at += code.Size;
                if (code.OperandType == OperandType.InlineMethod
                    && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called)
                    yield return called;
                at += OperandSize(code.OperandType, il, at);
            }
        }

        private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
        {
            try
            {
                return module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (ArgumentException)
            {
                // A member of a generic type's instance that the module cannot name alone: none of the readers is one.
                return null;
            }
        }

        private static int OperandSize(OperandType type, byte[] il, int at) => type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
            _ => 4,
        };
    }
}
