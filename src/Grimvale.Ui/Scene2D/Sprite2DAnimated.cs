/*
 * Advances a clock in Update and copies the picture due at that time into the sprite. Inherited
 * setters also reach Update with a zero step, which applies the current picture again without
 * moving the clock.
 */
namespace Grimvale.Ui;

/// <summary>A scene sprite that plays named series of pictures.</summary>
public class Sprite2DAnimated : Sprite2D
{
    private readonly Dictionary<string, Animation> m_Animations = [];
    private Animation? m_CurrentAnimation;
    private float m_AnimationTime;

    public void AddAnimation(string name, Animation animation) => m_Animations[name] = animation;

    public void PlayAnimation(string name)
    {
        if (!m_Animations.TryGetValue(name, out var animation))
            return;

        (m_CurrentAnimation, m_AnimationTime) = (animation, 0);
        UpdateAnimation(0);
    }

    /// <summary>
    /// The last picture stays on the sprite.
    /// </summary>
    public void StopAnimation() => (m_CurrentAnimation, m_AnimationTime) = (null, 0);

    public override void Update(float delta_time)
    {
        base.Update(delta_time);
        UpdateAnimation(delta_time);
    }

    public void UpdateAnimation(float delta_time)
    {
        if (m_CurrentAnimation is not { Frames.Length: > 0 and var count } animation)
            return;

        m_AnimationTime += delta_time;
        // At 10 frames a second, 0.55 seconds gives index 5; with four pictures a loop shows 5 % 4
        // = 1, and a single run holds the last, 3.
        var index = (int)(m_AnimationTime * animation.FrameRate);
        (Material, TextureRect) = animation.Frames[animation.Loop ? index % count : Math.Min(index, count - 1)];
    }

    public sealed record Animation(Sprite2DStatic.Frame[] Frames, int FrameRate, bool Loop);
}
