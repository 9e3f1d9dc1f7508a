namespace Grimvale.Game;

public sealed partial class GameScene // PENDING
{
    public static bool IsSinglePlayer => true; // PENDING
    public OzuTriggerScript? OzuTrigger { get; set; } // PENDING
    public void Init(int index) { } // PENDING
    public void DoLogic(float deltaTime) { } // PENDING
}
