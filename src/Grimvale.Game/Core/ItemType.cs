namespace Grimvale.Game;

/// <summary>Power-ups (0 to 12), the guns of the in-battle shop (13 to 17) and pickups (from 101).</summary>
public enum ItemType
{
    PowerSmall = 0,
    PowerMiddle = 1,
    PowerSpecial = 2,
    FragGrenade = 3,
    StormGrenade = 4,
    HpSmall = 5,
    HpMiddle = 6,
    HpLarge = 7,
    Shield = 8,
    Doping = 9,
    NuclearCocacola = 10,
    Pacemaker = 11,
    Defibrilator = 12,
    SimonovPistol = 13,
    TwinHeadSnake = 14,
    Hellfire = 15,
    NeutronRifle = 16,
    IonCannon = 17,
    Gold = 101,
    Exp = 102,
    Hp = 103,
    BombSmall = 104,
}
