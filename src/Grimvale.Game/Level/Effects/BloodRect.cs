namespace Grimvale.Game;

public sealed partial class BloodRect : Component // PENDING
{
    public void SetBloodPercent(float percent) { } // PENDING
}
