namespace Grimvale.Game;

/// <summary>Moves its marker to one of several places, so that battles start in different spots.</summary>
public sealed class PlayerSpawnScript : Component
{
    public Transform[] m_TransPositions = [];

    protected override void OnCreate()
    {
        if (m_TransPositions.Length > 0)
            Transform.Position = m_TransPositions[Rng.Range(0, m_TransPositions.Length)].Position;
    }
}
