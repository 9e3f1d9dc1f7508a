namespace Grimvale.Game;

// Saving and loading the main profile file.
public sealed partial class GameState
{
    private const string SaveTimeKey = "LastSaveTime";

    /// <summary>The time of a text without a usable stamp: newer than a fresh record, older than any save.</summary>
    private const long UnstampedTime = 1;

    private Reading reading;

    /// <summary>The profile file could not be read, so it must be moved out of the way before the next save.</summary>
    private bool fileIsUnreadable;

    private enum Reading
    {
        Nothing,
        OwnText,
        FriendText,
    }

    public void Save(string file_path)
    {
        Log.Message("SavePath:" + file_path);
        fileIsUnreadable = fileIsUnreadable && !SaveFiles.TrySetAside(file_path);
        if (fileIsUnreadable)
            return;

        lastSaveTime = UtilsEx.getNowDateSeconds();
        SafeFile.TryWrite(file_path, DataToString());
    }

    public void Load(string file_path)
    {
        Log.Message("LoadPath:" + file_path);
        Log.Message("GameState.Load()");
        Init();
        fileIsUnreadable = !SaveFiles.TryRead(file_path, out var text) || Format.IsGarbage(text);
        if (fileIsUnreadable)
            Log.Error($"The profile {file_path} cannot be read; it will be kept under another name.");

        LoadData(text, isFriendData: false);
        CheckVersion();
    }

    /// <summary>
    /// Applies a profile text unless it is older than this record. Another player's text fills the record and touches
    /// nothing else: no file, no preference, no music.
    /// </summary>
    public void LoadData(string input_data, bool isFriendData)
    {
        if (!isFriendData)
            LoadDark();

        if (input_data.Length == 0 || SaveTimeOf(input_data) < lastSaveTime)
            return;

        reading = isFriendData ? Reading.FriendText : Reading.OwnText;
        try
        {
            Format.Read(this, input_data);
            FillMissingMapProgress();
        }
        finally
        {
            reading = Reading.Nothing;
        }
    }

    public string DataToString() => Format.Write(this);

    public string GetDataToString() => DataToString();

    private static long SaveTimeOf(string text)
    {
        var line = RecordText.SplitLines(text).FirstOrDefault(fields => fields[0] == SaveTimeKey);
        return line is not null && RecordText.TryRead(line[1], out long time) && time >= 0 ? time : UnstampedTime;
    }

    private void CheckVersion()
    {
        m_bIsNewVersion = RecordText.ReadOr(Version, 0f) < RecordText.Read<float>(Constant.AppVersion);
        if (m_bIsNewVersion)
        {
            if (!Utils.CheckAlreadyFile(GameApp.PromotionMarker))
                Utils.FileSaveString(GameApp.PromotionMarker, "0");

            // The novice gift bag is offered again after an update.
            m_bHaveNovicegiftbag = 0;
        }

        m_enPromotionType = Utils.CheckAlreadyFile(GameApp.PromotionMarker) ? PromotionType.TypeA : PromotionType.TypeB;
        Log.Warning(LogRule + m_enPromotionType);
    }

    /// <summary>Saves, except in the middle of a load, when the file would get a half-read profile.</summary>
    private void SaveProfile()
    {
        if (reading == Reading.Nothing)
            GameApp.GetInstance().Save();
    }

    private void SaveAndPush()
    {
        SaveProfile();
        GameClient.SetUserData();
    }
}
