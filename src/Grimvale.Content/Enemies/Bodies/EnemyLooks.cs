namespace Grimvale.Content;

/// <summary>Gives each new enemy one of its kind's looks, so that a crowd is not all twins.</summary>
public sealed class EnemyLooks : Component
{
    private static readonly int[] HospitalMaps = [2, 102];

    public SkinnedRenderer Skin { get; set; } = null!;

    public Mesh[] Usual { get; set; } = [];

    /// <summary>The looks of the hospital maps.</summary>
    public Mesh[] Ward { get; set; } = [];

    protected override void OnCreate()
    {
        bool inHospital = HospitalMaps.Contains(GameApp.Profile.m_GameMapIndex);
        Mesh[] looks = inHospital ? Ward : Usual;
        Skin.Mesh = looks[Host.Current.EffectsRandom.Next(looks.Length)];
    }
}
