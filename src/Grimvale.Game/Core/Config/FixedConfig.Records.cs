namespace Grimvale.Game;

public sealed partial class FixedConfig
{
    /// <summary>One wave of one stage ("point") of a map.</summary>
    public sealed class NPCWaveCfg
    {
        public int mapIndex;
        public int pointsIndex;
        public int waveIndex;

        /// <summary>For each sub-wave, enemy type number to count, both as decimal text.</summary>
        public List<OrderedDictionary<string, string>> enemyInfo = [];

        /// <summary>Seconds for each sub-wave that is played; never longer than <see cref="enemyInfo"/>.</summary>
        public int[] subWaveTimes = [];
    }

    /// <summary>A gun's numbers, price and shop text.</summary>
    public sealed class WeaponCfg
    {
        public WeaponType type;
        public string name = "";
        public int mClass;
        public int dmg;

        /// <summary>Seconds between shots, despite the name.</summary>
        public float rpm;

        /// <summary>Added to the bearer's walking speed factor.</summary>
        public float spd;

        /// <summary>The level needed to buy it; -1 marks a co-op reward and -2 the twin ion cannons.</summary>
        public int levelLimit = 1;
        public string priceType = PriceType.Gold;
        public int price = 1;
        public string introduction = "";
        public bool bNewWeapon;
    }

    /// <summary>An enemy kind's numbers before the map and stage scale them.</summary>
    public sealed class EnemyCfg
    {
        public int type;
        public string name = "";
        public int hp;
        public float attack;
        public float walkSpeed = 1;

        /// <summary>Seconds between attacks.</summary>
        public float attackFrequency = 1;
        public float attackRange = 1;
        public int lootCash;
        public int lootExp;
    }

    /// <summary>A power-up's price and the numbers that its effect reads.</summary>
    public sealed class PowerUPSCfg
    {
        public ItemType type;
        public string name = "";
        public string priceType = PriceType.Gold;
        public int price = 1;
        public string introduction = "introduction";
        public int stamina;

        /// <summary>The share of the maximum hit points that it restores, 0 to 1.</summary>
        public float hp;

        /// <summary>Seconds that an attack boost lasts; negative for no limit.</summary>
        public float keepTime;
        public float damagePercent;
        public float damage;
        public float attackAdd;
        public bool bNew;
        public float staminaSpeedAdd;
        public bool bNewPowerUps;
    }

    /// <summary>A suit piece's bonuses, price and shop text.</summary>
    public sealed class AvatarCfg
    {
        public Avatar.AvatarSuiteType suiteType;
        public Avatar.AvatarType avtType;
        public string name = "";
        public int m_Class;
        public string priceType = PriceType.Gold;
        public int price;
        public int levelLimit;
        public Avatar.AvatarProperty prop = new();
        public string introduction = "";
        public bool bNewAvatar;
    }

    /// <summary>A money pack of the bank, or a discount offer.</summary>
    public sealed class IAPCfg
    {
        public string iapID = "";

        /// <summary>The listed price in dollars. It is only shown: no money is taken.</summary>
        public float iapDollor;
        public float gameGold;
        public float gameDollor;

        /// <summary>The voltgems that a cash pack costs.</summary>
        public float gameChangeDollor;
        public string introduction = "";
    }

    /// <summary>An achievement's title, description and points.</summary>
    public sealed class GameCenterArchievementsCfg
    {
        public string id = "";
        public string name = "";
        public string introduction = "";
        public int score;
    }
}
