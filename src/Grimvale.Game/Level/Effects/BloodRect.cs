namespace Grimvale.Game;

/// <summary>A health bar in the world, turned to the camera.</summary>
public sealed class BloodRect : Component
{
    private Transform m_RedBar = null!;

    public float m_BloodRectPercent { get; private set; } = 1f;

    public void SetBloodPercent(float percent)
    {
        if (percent > 1f)
            Log.Error($"BloodRect: {percent}");
        m_BloodRectPercent = Maths.Clamp01(percent);
    }

    protected override void OnStart() => m_RedBar = Object.Require("blood_01").Transform;

    // Late, so that the bar does not swing with an owner who turns in the same frame.
    protected override void OnLateUpdate()
    {
        if (CameraPlane.Current is { } plane)
            Transform.Rotation = Quaternion.LookRotation(plane.Normal, plane.Down);
        m_RedBar.LocalScale = new Vector3(m_BloodRectPercent, 1, 1);
    }
}
