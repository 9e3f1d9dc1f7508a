namespace Grimvale.Game;

/// <summary>Small services of the operating system, most of which give fixed answers on this platform.</summary>
public static class MiscPlugin
{
    public static void ToSendMail(string address, string subject, string content) { }

    public static int ShowMessageBox1(string title, string message, string button) => 0;

    public static int ShowMessageBox2(string title, string message, string button1, string button2) => 0;

    public static string GetPlayerDataEncryptKey(string input_check_key) => GameSettings.Current.PlayerDataKey;

    public static void ScheduleOfflineNotification(long timeFromNowOn, string message) { }

    public static void CancelLocalNotification() { }

    public static bool IsOS5Up() => true;

    public static bool IsOS3_2Up() => true;

    public static bool IsOS4_1Up() => true;

    public static int GetActiveSignal() => 0;

    public static string GetMacAddr() => "000000000000";

    /// <summary>Saves a picture of the screen in the save folder's "Avatar" folder, if there is one or a write waits to make it.</summary>
    public static void TakePhoto(string photo_key)
    {
        var folder = Path.Combine(Utils.SavePath(), "Avatar");
        var name = photo_key + "_photo.png";
        if (SafeFile.FolderExists(folder) && name == Path.GetFileName(name) && Host.Current.Find<IScreenCapture>() is { } screen)
            SafeFile.TryWrite(Path.Combine(folder, name), screen.CapturePng());
    }
}
