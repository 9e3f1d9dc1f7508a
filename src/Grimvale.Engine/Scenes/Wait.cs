namespace Grimvale.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float GameSeconds = 0f, float UnscaledSeconds = 0f, Func<bool>? Condition = null)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(GameSeconds: seconds);

    public static Wait RealSeconds(float seconds) => new(UnscaledSeconds: seconds);

    public static Wait Until(Func<bool> condition) => new(Condition: condition);
}
