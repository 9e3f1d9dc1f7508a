using static Grimvale.Game.RecordText;

namespace Grimvale.Game;

/// <summary>A small record of play proficiency, kept in a text file of its own.</summary>
public sealed class UserConfig
{
    public float m_Proficiency;
    public List<float> m_OldProficiencyArray = [];
    public int m_AchievementWinCount;
    public int m_AchievementLoseCount;
    public string m_SavePath = Utils.SavePath() + "/" + SaveFiles.PlayRecordFolder + "/UserData.txt";

    /// <summary>Reads the file as far as its first malformed number; one that has such a number is kept aside before it is written again.</summary>
    public void LoadUserConfig()
    {
        try
        {
            foreach (var fields in SplitLines(ConfigManager.GetTextFileData(m_SavePath)))
                ReadLine(fields);
        }
        catch (FormatException exception)
        {
            Log.Error($"{m_SavePath}: {exception.Message}");
            SaveFiles.KeepCopy(m_SavePath);
        }
    }

    public void Save()
    {
        var text = $"Proficiency\t{Whole(m_Proficiency)}\nAchievement\t{m_AchievementWinCount};{m_AchievementLoseCount}\n";
        if (m_OldProficiencyArray.Count > 0)
            text += "ProficiencyArray\t" + string.Join(';', m_OldProficiencyArray.Select(Whole));

        SafeFile.TryWrite(m_SavePath, text);
    }

    private static string Whole(float value) => Write((int)MathF.Floor(value));

    private void ReadLine(string[] fields)
    {
        switch (fields)
        {
            case ["Proficiency", var value]:
                m_Proficiency = Read<float>(value);
                break;
            case ["Achievement", var value]:
                var counts = value.Split(';');
                m_AchievementWinCount = counts.IntAt(0);
                m_AchievementLoseCount = counts.IntAt(1);
                break;
            case ["ProficiencyArray", var values, ..]:
                m_OldProficiencyArray = [.. values.Split(';').Select(Read<float>)];
                break;
        }
    }
}
