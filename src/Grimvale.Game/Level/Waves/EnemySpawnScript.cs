namespace Grimvale.Game;

public sealed partial class EnemySpawnScript : Component // PENDING
{
}
