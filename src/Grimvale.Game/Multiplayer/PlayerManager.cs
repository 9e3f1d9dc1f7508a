/*
 * Finds the player manager through the current host and answers queries about recipients: lists
 * come back empty, lookups give null and GetRecipientId gives -1, so callers must cope with
 * finding no player.
 */
namespace Grimvale.Game;

public sealed partial class PlayerManager : Component // PENDING
{
    public SceneObject? m_playerObjPrefab; // PENDING
    public static PlayerManager? Instance => Host.Current.Find<PlayerManager>().OrNull(); // PENDING
    public List<Player> GetRecipientPlayerList() => []; // PENDING
    public Player? GetRecipientByObj(SceneObject obj) => null; // PENDING
    public int GetRecipientId(Player player) => -1; // PENDING
    public SceneObject? RedMarker; // PENDING
    public SceneObject? BlueMarker; // PENDING
    public SceneObject? PropsMarker; // PENDING
    public Player? GetRecipient(int id) => null; // PENDING
    public Vector3 GetPlayerPosition(NetworkCooperationMode mode, int PosId) => default; // PENDING
    public SceneObject? GetPlayerObject() => null; // PENDING
    /// <summary>
    /// A negative value means that no delay is running; OpenBattleView sets 0 to start it.
    /// </summary>
    public float m_fBrushStrangeTimer = -1; // PENDING
    public OrderedDictionary<int, Player> GetRecipientList() => []; // PENDING
}
