namespace Grimvale.Game;

/// <summary>The kinds of trap turret.</summary>
public enum MachineType
{
    E_LASER = 0,
    E_BULLET = 1,
    E_SHOTGUN = 2,
}
