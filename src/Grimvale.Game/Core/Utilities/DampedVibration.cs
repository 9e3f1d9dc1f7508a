namespace Grimvale.Game;

/// <summary>A damped oscillation: amplitude * exp(-beta * t) * cos(omega * t + alpha).</summary>
public sealed class DampedVibration
{
    private float m_A;
    private float m_beta;
    private float m_omega;
    private float m_alpha;

    public void SetParameter(float amplitude, float beta, float omega, float alpha) =>
        (m_A, m_beta, m_omega, m_alpha) = (amplitude, beta, omega, alpha);

    public float CalculateDistance(float time) => m_A * MathF.Exp(-m_beta * time) * MathF.Cos(m_omega * time + m_alpha);

    /// <summary>The time at which the distance is zero for the n-th time, counted from 1.</summary>
    public float CalculateZeroTime(int n)
    {
        var turns = m_alpha / MathF.PI - 0.5f;
        var k = m_omega > 0 ? n + MathF.Ceiling(turns) - 1 : MathF.Floor(turns) - n + 1;
        return ((2 * k + 1) * (MathF.PI / 2) - m_alpha) / m_omega;
    }
}
