using System.Globalization;

namespace Grimvale.Game;

/// <summary>A small record of play proficiency, kept in a text file of its own.</summary>
public sealed class UserConfig
{
    public float m_Proficiency;
    public List<float> m_OldProficiencyArray = [];
    public int m_AchievementWinCount;
    public int m_AchievementLoseCount;
    public string m_SavePath = Utils.SavePath() + "/Marlow/UserData.txt";

    public void LoadUserConfig()
    {
        foreach (var line in ConfigManager.GetTextFileData(m_SavePath).Split('\r', '\n'))
        {
            switch (line.Split('\t'))
            {
                case ["Proficiency", var value]:
                    m_Proficiency = ParseFloat(value);
                    break;
                case ["Achievement", var value] when value.Split(';') is [var wins, var losses, ..]:
                    m_AchievementWinCount = TableRow.ParseInt(wins);
                    m_AchievementLoseCount = TableRow.ParseInt(losses);
                    break;
                case ["ProficiencyArray", var values, ..]:
                    m_OldProficiencyArray = [.. values.Split(';').Select(ParseFloat)];
                    break;
            }
        }
    }

    public void Save()
    {
        var text = $"Proficiency\t{Whole(m_Proficiency)}\nAchievement\t{m_AchievementWinCount};{m_AchievementLoseCount}\n";
        if (m_OldProficiencyArray.Count > 0)
            text += "ProficiencyArray\t" + string.Join(';', m_OldProficiencyArray.Select(Whole));

        SafeFile.TryWrite(m_SavePath, text);
    }

    private static float ParseFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Whole(float value) => ((int)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);
}
