namespace Grimvale.Game;

/// <summary>Owns the fixed tables, which are loaded once, on first use.</summary>
public sealed class ConfigManager
{
    private readonly FixedConfig m_FixedConfig = new();

    public ConfigManager() => Init();

    /// <summary>A slot for user settings, which the game itself leaves empty.</summary>
    public UserConfig? m_UserConfig { private get; set; }

    public static ConfigManager Instance() => Host.Current.Singleton<ConfigManager>();

    /// <summary>The whole text of a file, or the empty text when it cannot be read.</summary>
    public static string GetTextFileData(string fullFileName) => SaveFiles.TryRead(fullFileName, out var text) ? text : "";

    public void Init() => m_FixedConfig.LoadFixedConfig();

    public FixedConfig GetFixedConfig() => m_FixedConfig;

    public UserConfig? GetUserConfig() => m_UserConfig;

    public void SaveUserConfig() => m_UserConfig?.Save();
}
