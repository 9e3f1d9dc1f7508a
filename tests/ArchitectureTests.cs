using System.IO.Compression;
using System.IO.Enumeration;
using System.IO.MemoryMappedFiles;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Schema;
using System.Xml.XPath;
using System.Xml.Xsl;
using Raylib_cs;
using SkiaSharp;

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
        ["Engine.SafeFile.FolderExists"] = "the one reader, as above, of a folder, which a waiting write makes as it lands",
        ["Engine.SafeFile.NamesIn"] = "the one reader, as above, of the names in a folder",
        ["Engine.SafeFile.KeepAside"] = "keeps aside the file that stands on the disk",
        ["Engine.Preferences..ctor"] = "read as the host starts, before any write can wait",
        ["Engine.HostLog"] = "the log, appended to in place",
        ["Game.SaveFiles.TrySetAside"] = "keeps aside the file that stands on the disk",
        ["Game.SaveFiles.KeepCopy"] = "compares the file on the disk with the copies kept of it",
        ["Game.SaveCatalog.FileInPlaceOfFolder"] = "tells why a write failed from what stands on the disk",
        ["Game.SaveCatalog.ReasonOf"] = "as above, from a folder that stands where the file or its beside-file should be",
        ["Game.Utils.DeleteDocumentDir"] = "deletes a folder on the disk itself, where it stands there",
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
            .ToList();

        // A reader is let through by its own name or by that of a type that holds it; a name that lets none through is
        // one whose reader has gone, and goes too.
        static bool Lets(string allowed, string reader) => reader == allowed || reader.StartsWith(allowed + ".", StringComparison.Ordinal);
        var unallowed = readers.Where(reader => !ReadsTheDisk.Keys.Any(allowed => Lets(allowed, reader))).ToList();
        var gone = ReadsTheDisk.Keys
            .Where(allowed => allowed.StartsWith(project + ".", StringComparison.Ordinal) && !readers.Any(reader => Lets(allowed, reader)))
            .ToList();

        Assert.Empty(unallowed);
        Assert.Empty(gone);
    }

    /// <summary>
    /// Whether a called member reads a file, or asks after a file or a folder, on the disk itself, whatever waits to land.
    /// </summary>
    private static bool ReadsTheDiskItself(MethodBase called) => called.DeclaringType switch
    {
        null => false,
        var type when type == typeof(File) || type == typeof(Directory) || typeof(FileSystemInfo).IsAssignableFrom(type) =>
            !WritesOrNamesOnly(called),
        var type when type == typeof(Path) => called.Name == nameof(Path.Exists),
        var type when type == typeof(FileStream) || type == typeof(FileSystemWatcher) => called.IsConstructor,
        var type when type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(FileSystemEnumerable<>) || open == typeof(FileSystemEnumerator<>)) => called.IsConstructor,
        var type when type == typeof(MemoryMappedFile) => called.Name == nameof(MemoryMappedFile.CreateFromFile),
        var type when type == typeof(ZipFile) => true,
        var type when type == typeof(ZipFileExtensions) => called.Name == nameof(ZipFileExtensions.CreateEntryFromFile),
        var type when type == typeof(StreamReader) => called.IsConstructor && called.GetParameters().Any(NamesAFile),
        { Namespace: { } space } type when space.StartsWith("System.Xml", StringComparison.Ordinal) =>
            !typeof(XmlWriter).IsAssignableFrom(type)
            && (called.IsConstructor || called.Name is "Create" or "Load" or "Add" or "Transform")
            && called.GetParameters().Any(parameter => NamesAFile(parameter) || NamesADocument(parameter)),
        var type when Packages.Contains(type.Assembly.GetName().Name) =>
            !PackageWrites.Any(writes => called.Name.StartsWith(writes, StringComparison.Ordinal) || type.Name == writes)
            && !PackageNamesOnly.Contains(called.Name) && called.GetParameters().Any(NamesAFile),
        _ => false,
    };

    /// <summary>
    /// The members of the types of files and folders that read nothing: they write, or work on the name alone. A move, a
    /// copy or a replacement takes the file as it stands on the disk, and so reads it.
    /// </summary>
    private static bool WritesOrNamesOnly(MethodBase called) =>
        called.IsConstructor
        || called.Name is "get_Name" or "get_FullName" or "get_Extension" or "get_DirectoryName" or "get_Directory" or "get_Parent"
            or "get_Root" or nameof(ToString) or nameof(Directory.GetParent) or nameof(Directory.GetDirectoryRoot)
            or nameof(Directory.GetCurrentDirectory) or nameof(File.OpenWrite)
        || ((string[])["Write", "Append", "Create", "Delete", "Set", "set_"])
            .Any(writes => called.Name.StartsWith(writes, StringComparison.Ordinal));

    /// <summary>The packages that the projects use, whose members are told apart by what their parameters are named.</summary>
    private static readonly HashSet<string?> Packages = [.. Arrows.Values.SelectMany(uses => uses).Except(Arrows.Keys)];

    /// <summary>The packages' members, and types, that take the name of a file to write it.</summary>
    private static readonly string[] PackageWrites =
        ["Export", "Save", "Make", "TakeScreenshot", "ChangeDirectory", "SKFileWStream", "SKDocument"];

    /// <summary>The packages' members that work on the name of a file alone.</summary>
    private static readonly string[] PackageNamesOnly =
    [
        "GetFileName", "GetFileNameWithoutExt", "GetFileExtension", "GetDirectoryPath", "GetPrevDirectoryPath", "IsFileExtension",
        "IsFileNameValid",
    ];

    /// <summary>A parameter that takes the name of a file or a folder, as text or as a package's native text.</summary>
    private static bool NamesAFile(ParameterInfo parameter) =>
        (parameter.ParameterType == typeof(string) || parameter.ParameterType is { IsPointer: true } pointer && pointer.GetElementType() == typeof(sbyte))
        && parameter.Name is { } name
        && (name is "path" or "dir" || ((string[])["FileName", "FilePath", "DirPath", "BasePath"]).Any(end => name.EndsWith(end, StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// A parameter of the XML types that takes the place of a document to read, as a name or an address; a namespace's
    /// address, or a base that only resolves others, is not one.
    /// </summary>
    private static bool NamesADocument(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(string) && parameter.Name is { } name
        && (name is "uri" or "url"
            || ((string[])["InputUri", "SchemaUri", "StylesheetUri", "InputFile"]).Any(end => name.EndsWith(end, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Each way of reading a file or asking after one: the scan must see every one of them.</summary>
    private static class Reads
    {
        public static object FileExists(string path) => File.Exists(path);
        public static object FileRead(string path) => File.ReadAllBytes(path);
        public static object FileLines(string path) => File.ReadLines(path);
        public static object FileAllLines(string path) => File.ReadAllLines(path);
        public static object FileOpen(string path) => File.OpenRead(path);
        public static void FileCopy(string path) => File.Copy(path, path + ".copy");
        public static void FileMove(string path) => File.Move(path, path + ".moved");
        public static object FileAttributes(string path) => File.GetAttributes(path);
        public static object FileWriteTime(string path) => File.GetLastWriteTimeUtc(path);
        public static object FileLength(string path) => new FileInfo(path).Length;
        public static object FileInfoExists(string path) => new FileInfo(path).Exists;
        public static object FileInfoOpen(string path) => new FileInfo(path).OpenText();
        public static object AnyInfoExists(FileSystemInfo info) => info.Exists;
        public static object AnyInfoTime(FileSystemInfo info) => info.LastWriteTime;
        public static object FolderExists(string path) => Directory.Exists(path);
        public static object FolderFiles(string path) => Directory.GetFiles(path);
        public static object FolderFolders(string path) => Directory.GetDirectories(path);
        public static object FolderEnumerated(string path) => Directory.EnumerateDirectories(path);
        public static object FolderInfoFiles(string path) => new DirectoryInfo(path).GetFiles("Grify").Length == 0;
        public static object FolderInfoExists(string path) => new DirectoryInfo(path).Exists;
        public static object FolderInfoEnumerated(string path) => new DirectoryInfo(path).EnumerateFileSystemInfos();
        public static object PathExists(string path) => Path.Exists(path);
        public static object Stream(string path) => new FileStream(path, FileMode.Open);
        public static object Reader(string path) => new StreamReader(path);
        public static object XmlReaderOfPath(string path) => XmlReader.Create(path);
        public static void XmlDocumentOfPath(string path) => new XmlDocument().Load(path);
        public static object XDocumentOfPath(string path) => XDocument.Load(path);
        public static object XElementOfPath(string path) => XElement.Load(path);
        public static void Schema(string path) => new XmlSchemaSet().Add(null, path);
        public static void Transform(string path) => new XslCompiledTransform().Transform(path, path + ".out");
        public static object Watcher(string path) => new FileSystemWatcher(path);
        public static object Mapped(string path) => MemoryMappedFile.CreateFromFile(path);
        public static object Zip(string path) => ZipFile.OpenRead(path);
        public static void ZipOfFolder(string path) => ZipFile.CreateFromDirectory(path, path + ".zip");
        public static object Picture(string path) => SKBitmap.Decode(path);
        public static object Typeface(string path) => SKTypeface.FromFile(path);
        public static object Texture(string path) => Raylib.LoadTexture(path);
    }

    /// <summary>Calls beside the disk, or that only write: the scan must pass them.</summary>
    private static class ReadsNothing
    {
        public static object Name(string path) => Path.GetFileName(path) + new FileInfo(path).Name + new DirectoryInfo(path).Parent;
        public static void Write(string path) => File.WriteAllText(path, "");
        public static void Append(string path) => File.AppendAllText(path, "");
        public static object OpenToWrite(string path) => File.OpenWrite(path);
        public static void Stamp(string path) => new FileInfo(path) { IsReadOnly = true }.LastWriteTimeUtc = DateTime.UnixEpoch;
        public static object MakeFolder(string path) => Directory.CreateDirectory(path);
        public static void Delete(string path) => File.Delete(path);
        public static object Text(string path) => XDocument.Parse(path).ToString() + new StreamReader(new MemoryStream()).ReadToEnd();
        public static object Fragment(string path) => new XmlTextReader(path, XmlNodeType.Element, null);
        public static void Namespace(string path) => new XmlNamespaceManager(new NameTable()).AddNamespace("g", path);
        public static void SaveXml(string path) => new XDocument().Save(XmlWriter.Create(path));
        public static object Shape(string path) => SKPath.ParseSvgPathData(path);
        public static object PictureWritten(string path) => new SKFileWStream(path);
    }

    [Theory]
    [InlineData(typeof(Reads), true)]
    [InlineData(typeof(ReadsNothing), false)]
    public void SeesEveryWayOfReadingTheDisk(Type calls, bool reads)
    {
        var missed = calls.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(method => IlCalls.Of(method).Any(ReadsTheDiskItself) != reads)
            .Select(method => method.Name);

        Assert.Empty(missed);
    }

    /// <summary>A package's members that take a file's name as native text: one reads it, the others write it or work on the name.</summary>
    [Theory]
    [InlineData(nameof(Raylib.FileExists), true)]
    [InlineData(nameof(Raylib.LoadFileText), true)]
    [InlineData(nameof(Raylib.LoadDirectoryFiles), true)]
    [InlineData(nameof(Raylib.GetFileName), false)]
    [InlineData(nameof(Raylib.GetDirectoryPath), false)]
    [InlineData(nameof(Raylib.IsFileExtension), false)]
    [InlineData(nameof(Raylib.SaveFileText), false)]
    [InlineData(nameof(Raylib.ExportImage), false)]
    public void ToldApartInAPackageByWhatItDoesWithTheName(string member, bool reads)
    {
        var overloads = typeof(Raylib).GetMethods().Where(method => method.Name == member).ToList();

        Assert.NotEmpty(overloads);
        Assert.All(overloads, method => Assert.Equal(reads, ReadsTheDiskItself(method)));
    }

    /// <summary>
    /// The desktop's members that wait, and why: the game's loop waits only through its frame source, so that a wait
    /// that the player's loop makes is one that a tool playing the window on a clock of its own sees.
    /// </summary>
    private static readonly Dictionary<string, string> WaitsOnPurpose = new()
    {
        ["Desktop.ClockFrames..ctor"] = "a player's wait between polls, which the frame source hands the loop",
        ["Desktop.FrameLockstep"] = "holds the sound device to the frames, for a tool that plays the window",
    };

    [Fact]
    public void TheDesktopLoopWaitsOnlyThroughItsFrameSource()
    {
        var waiting = Assembly.Load(Prefix + "Desktop").GetTypes()
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>().Select(method => (Type: type, Method: method)))
            .Where(found => IlCalls.Of(found.Method).Any(Waits))
            .Select(found => NameOf(found.Type, found.Method))
            .Distinct()
            .ToList();

        // A member that waits is let through by its own name or by that of a type that holds it; a name that lets none
        // through is one whose wait has gone, and goes too.
        static bool Lets(string allowed, string member) => member == allowed || member.StartsWith(allowed + ".", StringComparison.Ordinal);
        var unallowed = waiting.Where(member => !WaitsOnPurpose.Keys.Any(allowed => Lets(allowed, member))).ToList();
        var gone = WaitsOnPurpose.Keys.Where(allowed => !waiting.Any(member => Lets(allowed, member))).ToList();

        Assert.Empty(unallowed);
        Assert.Empty(gone);
    }

    /// <summary>Whether a called member makes its thread wait for a time or for another thread.</summary>
    private static bool Waits(MethodBase called) => called.DeclaringType switch
    {
        null => false,
        var type when type == typeof(Thread) => called.Name is nameof(Thread.Sleep) or nameof(Thread.SpinWait) or nameof(Thread.Join),
        var type when type == typeof(Task) || type.IsSubclassOf(typeof(Task)) => called.Name is nameof(Task.Delay) or nameof(Task.Wait) or nameof(Task.WaitAll),
        var type when type == typeof(Monitor) || type == typeof(SpinWait) => called.Name is nameof(Monitor.Wait) or nameof(SpinWait.SpinUntil),
        var type when type == typeof(SemaphoreSlim) || type == typeof(ManualResetEventSlim) || typeof(WaitHandle).IsAssignableFrom(type) =>
            called.Name.StartsWith("Wait", StringComparison.Ordinal),
        var type when type == typeof(Raylib) => called.Name is nameof(Raylib.WaitTime),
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
