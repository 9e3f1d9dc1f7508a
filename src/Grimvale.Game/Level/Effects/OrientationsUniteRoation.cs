namespace Grimvale.Game;

public sealed partial class OrientationsUniteRoation : Component // PENDING
{
    public void SetAlwaysRotation(Quaternion rotation) { } // PENDING
}
