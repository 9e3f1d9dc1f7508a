namespace Grimvale.Game;

public sealed partial class Avatar
{
    /// <summary>The armour suits, by the numbers that the profile and network messages store.</summary>
    public enum AvatarSuiteType
    {
        Driver = 0,
        Policeman = 1,
        Surgeon = 2,
        Cowboy = 3,
        Hacker = 4,
        Navy = 5,
        Ninjalong = 6,
        Swat = 7,
        MaskKnight = 8,
        Gentleman = 9,
        ZombieAssassin = 10,
        DeathSquads = 11,
        Waiter = 12,
        Mechanic = 13,
        Gladiator = 14,
        ViolenceFr = 15,
        SuperNemesis = 16,
        EvilClown = 17,
        X800 = 18,
        ShadowAgents = 19,
        Pirate = 20,
        Eskimo = 21,
        Shinobi = 22,
        Kunoichi = 23,
        DemonLord = 24,
        Rugby = 25,
        VanHelsing = 26,
        PublishFree = 27,
    }

    /// <summary>The two pieces of a suit.</summary>
    public enum AvatarType
    {
        Head = 0,
        Body = 1,
    }

    /// <summary>What wearing one piece adds to the character's attributes.</summary>
    public sealed class AvatarProperty
    {
        public float m_DefenceAdditive;
        public float m_AttackAdditive;
        public float m_SpeedAdditive;
        public float m_HpAdditive;
        public float m_AttackSpeedAdditive;
        public float m_StaminaAdd;
        public float m_ExpAdditive;
        public float m_GoldAdditive;
    }
}
