namespace Grimvale.Game;

// Saving and loading the main profile file.
public sealed partial class GameState
{
    private const string SaveTimeKey = "LastSaveTime";

    /// <summary>The time of a text without a usable stamp: newer than a fresh record, older than any save.</summary>
    private const long UnstampedTime = 1;

    private Reading reading;

    /// <summary>The profile's text as it was last written, or as it stood once loaded: what a change is seen against.</summary>
    private string? savedText;

    /// <summary>What becomes of the profile file before the next save writes over it.</summary>
    private Keeping keeping;

    /// <summary>What of the profile did not read, which names what the copy kept aside holds that the game lost.</summary>
    private ReadDamage? damage;

    private enum Reading
    {
        Nothing,
        OwnText,
        FriendText,
    }

    private enum Keeping
    {
        Nothing,

        /// <summary>A line could not be read: the file is copied, and the game goes on with the rest.</summary>
        Copy,

        /// <summary>Nothing could be read: the file is moved out of the way.</summary>
        Move,

        /// <summary>The file could not be kept aside, and the player was told: it is left alone until the next start.</summary>
        Held,
    }

    public void Save(string file_path)
    {
        Log.Message("SavePath:" + file_path);
        if (keeping is Keeping.Copy or Keeping.Move)
            keeping = SaveFiles.TrySetAside(file_path, copy: keeping == Keeping.Copy, lost: damage) ? Keeping.Nothing : Keeping.Held;
        if (keeping != Keeping.Nothing)
            return;

        lastSaveTime = UtilsEx.getNowDateSeconds();
        var text = DataToString();
        // A failure is said by SaveNotices, as every file's is.
        if (SafeFile.TryWrite(file_path, text))
            savedText = text;
    }

    /// <summary>Whether the record holds anything that its file does not, as far as this record knows the file.</summary>
    public bool IsChangedSinceSave => DataToString() != savedText;

    /// <summary>Takes the record as it now stands for what its file holds.</summary>
    public void TakeAsSaved() => savedText = DataToString();

    public void Load(string file_path)
    {
        Log.Message("LoadPath:" + file_path);
        Log.Message("GameState.Load()");
        Init();
        // The game never writes an empty profile, so one is a save that lost all it held.
        var isUnreadable = !SaveFiles.TryRead(file_path, out var text) || string.IsNullOrWhiteSpace(text) || Format.IsGarbage(text);
        if (isUnreadable)
            Log.Error($"The profile {file_path} cannot be read; it will be kept under another name.");

        damage = ReadText(text, isFriendData: false);
        keeping = isUnreadable ? Keeping.Move : damage is null ? Keeping.Nothing : Keeping.Copy;
        CheckVersion();
    }

    /// <summary>
    /// Applies a profile text unless it is older than this record. Another player's text fills the record and touches
    /// nothing else: no file, no preference, no music.
    /// </summary>
    /// <returns>
    /// False when a line of the text could not be read, and was skipped, or the text is not all that the game writes: cut
    /// short, without a line that is always written, or with a key twice, of which the later line wins.
    /// </returns>
    public bool LoadData(string input_data, bool isFriendData) => ReadText(input_data, isFriendData) is null;

    /// <summary>The keys of the profile's lines, in file order.</summary>
    internal static IEnumerable<string> FileKeys => Format.Keys;

    /// <summary>Applies a profile text as <see cref="LoadData"/> does.</summary>
    /// <returns>Null when it read whole, else what of it did not.</returns>
    private ReadDamage? ReadText(string input_data, bool isFriendData)
    {
        if (!isFriendData)
            LoadDark();

        if (input_data.Length == 0 || SaveTimeOf(input_data) < lastSaveTime)
            return null;

        reading = isFriendData ? Reading.FriendText : Reading.OwnText;
        try
        {
            var lost = Format.ReadLost(this, input_data);
            FillMissingMapProgress();
            return lost?.WithoutSign(lost.Unknown.Where(key => MayHaveNone.Contains(key) && (isFriendData || !HasSignOf(key))));
        }
        finally
        {
            reading = Reading.Nothing;
        }
    }

    /// <summary>
    /// The keys of the lines of what a player may have none of: where a cut leaves one unknown, a notice names it only where
    /// the game holds a sign that he had some, so that it does not name what he never had.
    /// </summary>
    private static readonly string[] MayHaveNone =
        ["ExchangeUpgradeEndTime", "GCUnlockList", "HiredFriendsInfo", "Skilles", "CurSkillType", "NBattleBuff", "PropsAdditionsList"];

    /// <summary>
    /// Whether the game holds a sign that the player had some of what a line holds, beside what the first start gives: of
    /// the hires, a record file in the save folder, without which none is read; of the skill in use, a skill learnt other
    /// than the first, which is in use where no other was learnt. Of the others it keeps none outside the profile.
    /// </summary>
    private bool HasSignOf(string key) => key switch
    {
        "HiredFriendsInfo" => SafeFile.NamesIn(Utils.SavePath()).Any(SaveFiles.IsFreeName),
        "CurSkillType" => m_Skilles.Any(skill => skill.SkillType != enSkillType.FastRun),
        _ => false,
    };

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
