namespace Grimvale.Game;

/// <summary>What standing fire and running fire share.</summary>
/// <param name="pace">The share of its speed at which a character walks in this state.</param>
public abstract class FiringState(float pace) : SteeredState
{
    private protected const float FastestClip = 3f;

    public override void OnEnter(Player player)
    {
        ForgetShots(player);
        player.WalkSpeed *= pace;
    }

    public override void OnExit(Player player)
    {
        ForgetShots(player);
        player.CalcWalkSpeed();
    }

    /// <summary>Counts a shot of a pair of guns; their clip starts anew with every other one.</summary>
    private protected static bool StartsPairOfShots(Player player) => ++player.m_TwoHandGunAnimSpecialCounter % 2 == 1;

    /// <summary>Sets a clip's speed so that it spans two shots, and returns that speed.</summary>
    private protected static float FitToPairOfShots(Player player, ClipState clip) =>
        clip.Speed = clip.Length / (2 * player.GetWeapon().AttackFrequency);

    private protected static float PlayingTime(Player player, string name) =>
        player.Animation[name] is { } clip ? clip.Length / clip.Speed : 0;

    /// <summary>Keeps the sidekick's firing clip looping and fires whenever its gun is ready.</summary>
    private protected static void KeepFiring(Player sidekick, string clipName, float deltaTime)
    {
        if (sidekick.Clips.IsDual && !sidekick.IsInMidClip(clipName) && sidekick.Animation[clipName] is { } clip)
            FitToPairOfShots(sidekick, clip);
        sidekick.KeepLooping(clipName);
        if (sidekick.GetWeapon().CouldMakeNextShoot())
            sidekick.Fire(deltaTime);
    }

    private static void ForgetShots(Player player)
    {
        player.m_bFirstShoot = true;
        player.m_bRunAndShooting = false;
        player.m_LastShootBeginTime = 0;
        player.m_TwoHandGunAnimSpecialCounter = 0;
    }
}
