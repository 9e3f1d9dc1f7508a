namespace Grimvale.Game;

/// <summary>What the levels gained in the last battle pay and unlock.</summary>
public readonly record struct LevelUpReward(int LastLevel, int Level)
{
    private const int LevelsPerVoltgem = 5;

    public static LevelUpReward Current => new(GameApp.Profile.m_iPlayerLastLevel, GameApp.Profile.Level);

    /// <summary>Levels 1, 6, 11 and so on pay a voltgem in place of cash.</summary>
    public int Voltgems => Enumerable.Range(LastLevel, Steps).Count(from => from % LevelsPerVoltgem == 0);

    /// <summary>Every other level pays at the rate of the level reached.</summary>
    public int Cash => (Steps - Voltgems) * (Level * 20 + 200);

    public string Message
    {
        get
        {
            var sinceVoltgem = (Level - 1) % LevelsPerVoltgem;
            var reward = sinceVoltgem == 0 ? $"{Voltgems} voltgem" : $"{Cash} cash";
            return $"Ding, you leveled! You've received a well-earned {reward} reward. "
                + $"Reach level {Level + LevelsPerVoltgem - sinceVoltgem} to get voltgem x 1!";
        }
    }

    private int Steps => Math.Max(0, Level - LastLevel);

    public void Pay()
    {
        if (Voltgems > 0)
            GameApp.Profile.AddDollor(Voltgems);
        if (Cash > 0)
            GameApp.Profile.AddGold(Cash);
    }

    /// <summary>The gear whose level was just reached: guns first, each table from its end.</summary>
    public IEnumerable<Gear> Unlocked()
    {
        var (first, last) = (Math.Min(LastLevel + 1, Level), Level);
        var guns = GameApp.Tables.weapons.Select(Gear (row) => new WeaponGear(row));
        var pieces = GameApp.Tables.avatarCfgs.Select(Gear (row) => new ArmorGear(row));
        return guns.Reverse().Concat(pieces.Reverse()).Where(gear => gear.LevelLimit >= first && gear.LevelLimit <= last);
    }
}
