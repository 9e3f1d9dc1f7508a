namespace Grimvale.Game;

public sealed partial class TriggerScript : Component // PENDING
{
    public bool AlreadyMaxSpawned => false; // PENDING
}
