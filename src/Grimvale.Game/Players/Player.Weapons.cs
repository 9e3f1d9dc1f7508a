using static Grimvale.Game.GameSetup;
using static Grimvale.Game.WeaponType;

namespace Grimvale.Game;

public sealed partial class Player
{
    /// <summary>On a copy: its user carries two guns.</summary>
    public bool _ownTwo;

    private Weapon weapon = null!;
    private bool m_bCirculationAttack;

    /// <summary>The one or two guns that can be taken in hand in this battle.</summary>
    public List<WeaponType> WeaponList { get; private set; } = [];

    /// <summary>The end of the names of the clips in which a gun is held.</summary>
    public static string GetWeaponAnimSuffix(WeaponType weapon_type, bool flag = false) => (weapon_type switch
    {
        WeaponType.Beretta_33 or WeaponType.UZI_E or WeaponType.Barrett_P90 or WeaponType.SimonovPistol or WeaponType.Nailer
            or WeaponType.Lightning or WeaponType.CrossBow or Ion_CannonSub =>
            StanceClips.Dual,
        WeaponType.RemingtonPipe or WeaponType.ParkerGaussRifle or WeaponType.ZombieBusters or WeaponType.MassacreCannon
            or WeaponType.DoubleSnake or WeaponType.Longinus or WeaponType.Messiah =>
            StanceClips.LongGun,
        WeaponType.Tomahawk or WeaponType.Volcano or WeaponType.Hellfire or WeaponType.NeutronRifle
            or WeaponType.BigFirework or WeaponType.Stormgun => StanceClips.Launcher,
        _ => StanceClips.Rifle,
    }).Suffix;

    public Weapon GetWeapon() => weapon;

    /// <summary>Puts a gun in hand. A change that came from the network is not sent on.</summary>
    public void ChangeWeapon(Weapon? w, bool bIsNetwork = false, bool ownTwo = false)
    {
        if (w is null)
        {
            Log.Error("There is no such gun; the one in hand stays.");
            return;
        }

        weapon?.GunOff();
        weapon = w;
        w.changeReticle();
        w.Init(this);
        w.GunOn();
        audioPlayer.PlaySound(AudioName.SWITCH);
        WeaponNameEnd = GetWeaponAnimSuffix(w.GetWeaponType());
        gameCamera.isAngelVFixed = false;
        if (!bIsNetwork)
            Peers?.ReqChangeWeapon((int)w.GetWeaponType());
        if (m_bIsNetControl)
            return;

        CalcAttack();
        CalcAttackSpeedAdditive();
        CalcDefence();
        CalcMaxHp();
        CalcWalkSpeed();
    }

    /// <summary>Puts a gun into the free slot, or else into slot <paramref name="index"/>; false when it is there already.</summary>
    public bool ModificationWeaponList(WeaponType wType, bool bNeedChange, int index)
    {
        if (WeaponList.Count == 0 || (WeaponList.Count > 1 && WeaponList.Contains(wType)))
            return false;

        if (WeaponList.Count == 1)
        {
            WeaponList.Add(wType);
            Page?.GetComponent<NBattleUIScript>()?.SetupBattleUI(true);
        }
        else
        {
            WeaponList[Math.Clamp(index, 0, 1)] = wType;
        }

        if (bNeedChange)
            ChangeWeapon(CreateWeapon(wType));
        return true;
    }

    public void Fire(float deltaTime)
    {
        if (Faint)
            return;

        weapon.PullTrigger();
        Report(NPlayerDataType.E_Fire);
    }

    public void StopFire()
    {
        weapon.StopFire();
        Report(NPlayerDataType.E_StopFire);
    }

    /// <summary>Switches on or off the continuous fire by which a copy shoots.</summary>
    public void SetCirculationAttack(bool bCircu) => m_bCirculationAttack = bCircu;

    public void SetCirculationAttackFromNetwork(bool bCircu, bool IsCopyFire) => SetCirculationAttack(bCircu);

    public void AutoAim(float deltaTime) => weapon.AutoAim(deltaTime);

    public void ZoomIn(float deltaTime)
    {
        if (weapon.GetWeaponType() == WeaponType.Beretta_33)
            gameCamera.ZoomIn(deltaTime);
    }

    public void ZoomOut(float deltaTime) => gameCamera.ZoomOut(deltaTime);

    public void OnPickUp(ItemType itemID) => audioPlayer.PlaySound(AudioName.GETITEM);

    private static Weapon? CreateWeapon(WeaponType type) => WeaponFactory.GetInstance().CreateWeapon(type);
}
