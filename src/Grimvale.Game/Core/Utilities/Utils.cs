using System.Text;

namespace Grimvale.Game;

/// <summary>Text files in the save folder, addressed by name. A failure is logged and never reaches the caller.</summary>
public static class Utils
{
    /// <summary>The save folder, without a trailing separator; it is created on first use.</summary>
    public static string SavePath() => Host.Current.Singleton<SaveFolder>().Path;

    /// <summary>Replaces a file with the other changes of the frame; a failure is said by <see cref="SaveNotices"/>.</summary>
    public static void FileSaveString(string name, string content) => SafeFile.TryWrite(PathOf(name), content);

    /// <summary>Appends to a file, creating it when it is missing.</summary>
    public static void FileWriteSaveString(string name, string content) =>
        Attempt("Save", PathOf(name), path => File.AppendAllText(path, content));

    /// <summary>Replaces <paramref name="content"/> by the file's text, if there is such a file and it can be read.</summary>
    public static void FileGetString(string name, ref string content)
    {
        string? text = null;
        if (CheckAlreadyFile(name))
            Attempt("Load", PathOf(name), path => text = SafeFile.ReadAllText(path));
        content = text ?? content;
    }

    public static void DeleteFile(string name)
    {
        if (CheckAlreadyFile(name) && !SafeFile.TryDelete(PathOf(name)))
            Log.Message($"DeleteFile{PathOf(name)} error");
    }

    public static bool CheckAlreadyFile(string name) => SafeFile.Exists(PathOf(name));

    /// <summary>
    /// Creates a folder in the save folder; false if it was there already, or a write waits to make it, or it cannot be made.
    /// </summary>
    public static bool CreateDocumentSubDir(string name) => !SafeFile.FolderExists(PathOf(name)) && CreateFolder(PathOf(name));

    public static void DeleteDocumentDir(string name)
    {
        if (Directory.Exists(PathOf(name)))
            Attempt("DeleteDir", PathOf(name), path => Directory.Delete(path, recursive: true));
    }

    /// <summary>The text resource at a path, or the empty text.</summary>
    public static string GetTextAsset(string path) => Resources.Find<string>(path) ?? "";

    /// <summary>Whether the text has any character outside ASCII.</summary>
    public static bool IsChineseLetter(string text) => !Ascii.IsValid(text);

    /// <summary>The largest rectangle of the target's shape that fits on the screen, centred.</summary>
    public static Rect GetViewPortRect(
        float targetWidth, float targetHeight, float screenWidth = Host.ScreenWidth, float screenHeight = Host.ScreenHeight) =>
        UIScreen.Letterbox(new Vector2(targetWidth, targetHeight), new Vector2(screenWidth, screenHeight));

    private static string PathOf(string name) => SavePath() + "/" + name;

    private static bool CreateFolder(string folder) => Attempt("CreateDir", folder, path => Directory.CreateDirectory(path));

    private static bool Attempt(string operation, string path, Action<string> action)
    {
        try
        {
            action(path);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Message($"{operation}{path} error");
            return false;
        }
    }

    private sealed class SaveFolder
    {
        public SaveFolder()
        {
            CreateFolder(Path);
            Log.Message(Path);
        }

        public string Path { get; } = Host.Current.DataFolder + "/Documents";
    }
}
