namespace Grimvale.Game;

public enum PromotionType { TypeA, TypeB } // PENDING

public sealed partial class GameState // PENDING
{
    public static PromotionType m_enPromotionType { get => default; set { } } // PENDING
    public int m_GameMapIndex = 1; // PENDING
    public bool MusicOn { get; set; } = true; // PENDING
    public bool SoundOn { get; set; } = true; // PENDING
    public void Init() { } // PENDING
    public void Load(string path) { } // PENDING
    public void Save(string path) { } // PENDING
}
