namespace Grimvale.Engine;

/// <summary>What a clip does at its end. The numbers travel in network messages.</summary>
public enum WrapMode
{
    /// <summary>Left to the player; if that has none either, the clip plays once.</summary>
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,

    /// <summary>Holds the last pose and goes on counting as playing.</summary>
    ClampForever = 8,
}
