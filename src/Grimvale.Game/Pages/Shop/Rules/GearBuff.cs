using BuffState = Grimvale.Game.PropsAdditionImpl.BuffState;

namespace Grimvale.Game;

/// <summary>The timed bonus on one gun or suit piece, if it has one.</summary>
/// <param name="Age">1 while it runs, 0 when it has run out, or <see cref="GameState.NoBuff"/>.</param>
/// <param name="Use">1 when it is switched on, 0 when it is off, or <see cref="GameState.NoBuff"/>.</param>
public readonly record struct GearBuff(int Id, PropsAdditionImpl? Record, int Age, int Use)
{
    public static Price RenewalPrice => new(PriceType.Dollor, 1);

    public bool IsRunning => Record is not null && Age == 1;

    public bool HasRunOut => Age == 0;

    public bool IsSwitchedOff => Use == 0;

    public void Switch(bool on)
    {
        Record?.ChangeUseState(on ? BuffState.E_Equip : BuffState.E_UnEquip);
        if (on && Record is not null)
            MyFlurry.UseBuff(Id);
    }

    /// <summary>
    /// Restarts it for a day from now. Without a record, or a balance that pays, nothing is charged. It restarts before it
    /// is paid for, so that the profile which the payment saves holds it restarted.
    /// </summary>
    public void Renew(string purpose)
    {
        if (Record is null || RenewalPrice.Shortfall is not null)
            return;

        Record.ResetBeginTime(0);
        Record.ResetMaxSustainTime(PropsAdditionImpl.DefaultLifetime);
        RenewalPrice.TryPay(purpose);
        MyFlurry.RenewBuff(Id);
    }
}
