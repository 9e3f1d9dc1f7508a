namespace Grimvale.Game;

/// <summary>What the game asks about the machine it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>The language's English name, such as "French" or "ChineseSimplified".</summary>
    string Language { get; }

    bool SpeaksChinese => Language is "Chinese" or "ChineseSimplified" or "ChineseTraditional";
}
