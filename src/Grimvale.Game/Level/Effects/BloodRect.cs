namespace Grimvale.Game;

public sealed partial class BloodRect : Component // PENDING
{
}
