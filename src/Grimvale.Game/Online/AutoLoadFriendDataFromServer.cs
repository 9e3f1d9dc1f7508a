/*
 * Reports friend data as loaded from the start, so waiting callers proceed.
 */
namespace Grimvale.Game;

public sealed partial class AutoLoadFriendDataFromServer // PENDING
{
    public static bool LoadFriendDatasOver => true; // PENDING
    public void StartLoad() { } // PENDING
    public void Update() { } // PENDING
}
