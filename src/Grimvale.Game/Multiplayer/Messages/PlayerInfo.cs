/*
 * Converts a player's equipment between the local profile, the record and the data object that
 * room members publish. One Of reads the profile, ToObject writes the values under the private
 * keys, and the other Of reads those keys back from a user's E_PlayerInfo variable, so writer and
 * reader must change together. Profile values are taken as they are, while a user's values are
 * checked one by one, and a bad one falls back without spoiling the rest.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

/// <summary>The equipment that a room member publishes. Whatever is missing or bad in it reads as the default.</summary>
public sealed record PlayerInfo(
    WeaponType Weapon, int Head, int Body, int GearScore, string HeadLook, string BodyLook, List<int> Props)
{
    private const string WeaponKey = "WeaponId";
    private const string HeadKey = "AvatarHeadID";
    private const string BodyKey = "AvatarBodyID";
    private const string GearScoreKey = "GearScore";
    private const string LooksKey = "FJJ";
    private const string PropsKey = "PropsList";
    private const int DefaultItem = 1;

    public static PlayerInfo Of(GameState profile)
    {
        var (head, body) = (profile.GetAvatarHeadID(), profile.GetAvatarBodyID());
        return new(
            profile.GetBattleWeapons().FirstOrDefault((WeaponType)DefaultItem),
            head,
            body,
            profile.GetHireOutSelfPrice(),
            Costume.StoredLook((AvatarSuiteType)head, AvatarType.Head),
            Costume.StoredLook((AvatarSuiteType)body, AvatarType.Body),
            profile.GetPropsAdditionsIDList());
    }

    public static PlayerInfo Of(LinkaUser? user)
    {
        var data = user?.GetVariable(LinkaUserVarType.E_PlayerInfo);
        // The cast accepts any number; IsGun below decides whether it stands or becomes item 1.
        var weapon = (WeaponType)data.IntOr(WeaponKey, DefaultItem);
        var looks = Elements(LooksKey);
        return new(
            IsGun(weapon) ? weapon : (WeaponType)DefaultItem,
            Suite(HeadKey),
            Suite(BodyKey),
            data.IntOr(GearScoreKey, 0),
            looks.ElementAtOrDefault(0) as string ?? "",
            looks.ElementAtOrDefault(1) as string ?? "",
            [.. Elements(PropsKey).OfType<int>()]);

        // An absent suite and a number that the enum does not define both end as 1.
        int Suite(string key) =>
            data.IntOr(key, DefaultItem) is var suite && Enum.IsDefined((AvatarSuiteType)suite) ? suite : DefaultItem;

        // A null user, an absent key or a value that is no array gives an empty list, so the looks
        // read as "" and the props as none.
        List<object> Elements(string key) => data?.GetData(key)?.Data is LinkaDataArray array ? [.. array.Cast<object>()] : [];
    }

    public static bool IsGun(WeaponType type) => GunTable.Find(type) is not null;

    public LinkaDataObject ToObject()
    {
        var data = new LinkaDataObject();
        data.PutInt(WeaponKey, (int)Weapon);
        data.PutInt(HeadKey, Head);
        data.PutInt(BodyKey, Body);
        data.PutInt(GearScoreKey, GearScore);
        // Order matters: the reader takes index 0 as the head and 1 as the body.
        data.PutDataArray(LooksKey, PeerData.Pack(HeadLook, BodyLook));
        // An empty list is left out, and the absent key reads back as an empty list.
        if (Props.Count > 0)
            data.PutDataArray(PropsKey, PeerData.PackInts(Props));
        return data;
    }
}
