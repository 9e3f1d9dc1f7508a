/*
 * Shows that a character was hit by flashing its armour, and lets it pass through foes meanwhile.
 * OnHitChangeColor starts the first timer and the collision pause; UpdateHitFlash advances the
 * timers and calls StopColorChangeAnimation, which moves from phase 1 to phase 2 or ends the
 * flash. Starting and stopping both work on the renderers that ShownArmour finds at that moment.
 */
namespace Grimvale.Game;

public sealed partial class Player
{
    // The flash has two phases, and collisions pause a little longer than both.
    private const float m_ColorChangeTime = 0.5f;
    private const float m_ColorChangeTime2 = 1f;
    /// <summary>
    /// Comes to 0.5 + 1 + 0.1 = 1.6 seconds.
    /// </summary>
    private const float CollisionPauseTime = m_ColorChangeTime + m_ColorChangeTime2 + 0.1f;
    private const float FlashPeriod = 0.15f;

    /// <summary>
    /// Matched as case-sensitive parts of the object's name: "Hacker_body" fits, "Hacker_Body"
    /// would not.
    /// </summary>
    private static readonly string[] ArmourNameParts = ["_body", "_hat", "_equipment", "_Eyeglass", "_head"];
    private static readonly Color FlashStartColor = new(0.39215687f, 0, 0);
    private static readonly Color RestingTint = new(0.8f, 0.8f, 0.8f);

    private Countup m_ColorChangeTimer;
    private Countup m_ColorChangeTimer2;
    private Countup m_IgnorePlayerEnemyCollisionTimer;
    private bool m_bColorChanging;

    /// <summary>Starts the flash and lets the character slip through its foes; our own hits also reach the state.</summary>
    public void OnHitChangeColor(float realDamage, bool IsMine)
    {
        // A hit during phase 1 leaves the flash alone. One during phase 2 stops that phase and
        // begins again with phase 1.
        if (!m_ColorChangeTimer.IsRunning)
        {
            m_ColorChangeTimer.Start();
            m_ColorChangeTimer2.Stop();
            PlayColorChangeAnimation(Color.Red);
        }

        CollideWithFoes(false);
        m_IgnorePlayerEnemyCollisionTimer.Start();
        if (IsMine)
            playerState.OnHit(this, realDamage);
    }

    public void PlayColorChangeAnimation(Color color)
    {
        foreach (var renderer in ShownArmour())
            ColorChangeFun(renderer, color);
    }

    public void ColorChangeFun(Renderer r, Color color)
    {
        // The script is added at a renderer's first flash and reused afterwards.
        var flash = r.GetComponent<ColorAnimationScript>() ?? r.Object.AddComponent<ColorAnimationScript>();
        flash.m_AnimPeriod = FlashPeriod;
        flash.m_StartColor = FlashStartColor;
        flash.m_EndColor = color;
        flash.SetColorAnimation();
        flash.PlayColorAnimation();
    }

    /// <summary>Ends a phase of the flash; the end of phase 1 starts phase 2.</summary>
    public void StopColorChangeAnimation(int section)
    {
        foreach (var renderer in ShownArmour())
        {
            if (renderer.GetComponent<ColorAnimationScript>() is not { } flash)
                continue;

            flash.StopColorAnimation();
            // Stopping may leave the tint at some point between the flash colours, so it is set
            // back explicitly.
            renderer.Material.SetColor(Material.TintColor, RestingTint);
        }

        if (section == 1)
        {
            m_ColorChangeTimer2.Start();
            PlayColorChangeAnimation(Color.Red);
        }

        Say("BruiseMyself", takes: 3);
    }

    /// <summary>
    /// Works on pairs of layers, not on this character alone: in player versus player it switches
    /// collisions between all objects on PVPMODE_PLAYER. A network battle of another kind changes
    /// nothing.
    /// </summary>
    private static void CollideWithFoes(bool collide)
    {
        if (!IsNetworkPlay)
            Physics.Layers.Set(PhysicsLayer.PLAYER, PhysicsLayer.ENEMY, collide);
        else if (IsPlayerVersusPlayer)
            Physics.Layers.Set(PhysicsLayer.PVPMODE_PLAYER, PhysicsLayer.PVPMODE_PLAYER, collide);
    }

    // Suit effects have names such as "Hacker_body" too, but their particles are no armour.
    private List<Renderer> ShownArmour() => playerObject.GetComponentsInChildren<Renderer>().FindAll(static renderer =>
        renderer is { Enabled: true } and not DynamicRenderer && Array.Exists(ArmourNameParts, renderer.Object.Name.Contains));

    private void UpdateHitFlash(float deltaTime)
    {
        // Latches the flag through both phases; only the end of phase 2 clears it.
        m_bColorChanging |= m_ColorChangeTimer.IsRunning;
        if (m_ColorChangeTimer.Reaches(m_ColorChangeTime, deltaTime))
            StopColorChangeAnimation(1);

        // Checked after phase 1, so a phase 2 that has just begun already receives this frame's
        // deltaTime.
        if (m_ColorChangeTimer2.Reaches(m_ColorChangeTime2, deltaTime))
        {
            m_bColorChanging = false;
            StopColorChangeAnimation(2);
        }

        if (m_IgnorePlayerEnemyCollisionTimer.Reaches(CollisionPauseTime, deltaTime))
            CollideWithFoes(true);
    }
}
