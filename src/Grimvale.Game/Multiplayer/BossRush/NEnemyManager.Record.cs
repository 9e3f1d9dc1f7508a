/*
 * Converts an enemy announcement to a network record and back. The master's spawning methods pass
 * a NEnemyInfo through ToObject before sending it, and FromOject rebuilds one from a record. Both
 * sides share the key constants and the flat layout of the skill array, so a change to either must
 * be made in both methods.
 */
namespace Grimvale.Game;

// The record by which the master announces an enemy.
public sealed partial class NEnemyManager
{
    private const string IdKey = "EID";
    private const string TypeKey = "ETy";
    private const string BirthPointKey = "EBp";
    private const string CountKey = "EMC";
    private const string SkillsKey = "ESk";
    private const string TargetKey = "TPI";

    public static LinkaDataObject ToObject(NEnemyInfo info)
    {
        var record = new LinkaDataObject();
        record.PutInt(IdKey, info.iEnemyID);
        record.PutInt(TypeKey, (int)info.iEnemyType);
        record.PutInt(BirthPointKey, info.iBornPlaceID);
        record.PutInt(CountKey, info.iMaxCount);
        // Each skill becomes two shorts, type then level, so both must fit in 16 bits. Two skills
        // give four entries.
        var skills = info.lsSkillList.SelectMany(skill => new object[] { (short)skill.Key, (short)skill.Value });
        record.PutDataArray(SkillsKey, PeerData.Pack(skills));
        // No target is expressed by leaving the key out; FromOject then falls back to Nobody.
        if (info.iTargetID != Nobody)
            record.PutInt(TargetKey, info.iTargetID);
        return record;
    }

    public static NEnemyInfo FromOject(LinkaDataObject record)
    {
        // A record without a skill array is accepted and yields an empty skill list.
        var skills = record.GetDataArray(SkillsKey) ?? new LinkaDataArray();
        return new NEnemyInfo(record.Int(IdKey), PeerData.Known<EnemyType>(record.Int(TypeKey)), record.Int(BirthPointKey))
        {
            iMaxCount = record.Int(CountKey),
            iTargetID = record.IntOr(TargetKey, Nobody),
            lsSkillList = [.. Enumerable.Range(0, skills.Size() / 2).Select(pair => SkillAt(pair * 2))],
        };

        // The index is the even position where a pair starts: six entries give 0, 2 and 4. A
        // seventh would be ignored, as halving the size rounds down.
        KeyValuePair<enEnemySkillType, uint> SkillAt(int index) =>
            new(PeerData.Known<enEnemySkillType>(skills.GetShort(index)), (uint)skills.GetShort(index + 1));
    }

    /// <summary>An enemy to be made; the type of a boss is that of its body.</summary>
    public sealed record NEnemyInfo(int iEnemyID, EnemyType iEnemyType, int iBornPlaceID)
    {
        /// <summary>The number of bosses on the floor.</summary>
        public int iMaxCount { get; init; } = 1;

        public int iTargetID { get; init; } = Nobody;

        /// <summary>A boss's skills and their levels.</summary>
        public IReadOnlyList<KeyValuePair<enEnemySkillType, uint>> lsSkillList { get; init; } = [];
    }
}
