namespace Grimvale.Game;

/// <summary>Where a trap turret is in its cycle.</summary>
public enum MachineState
{
    E_CD = 0,
    E_CATCHING = 1,
    E_FIRING = 2,
}
