namespace Grimvale.Game;

public sealed partial class ScreenBloodScript : Component // PENDING
{
    public void NewBlood(float damage) { } // PENDING
}
