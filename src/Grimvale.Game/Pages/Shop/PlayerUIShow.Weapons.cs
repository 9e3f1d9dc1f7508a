/*
 * Puts gun models in the preview figure's hands and plays the idle clip that suits them.
 * BuildWeaponModels has to run first, as it does in OnCreate: it hangs a hidden model or pair for
 * each type, and ChangeWeapon then mostly just switches models off and on. The two cannons asked
 * for through twoGunOwn are fetched on demand and join the same list, so that ShownWeapons finds
 * them and the next change hides them.
 */
namespace Grimvale.Game;

public sealed partial class PlayerUIShow
{
    private const string PairSuffix = "_Two";

    private static readonly Vector3 TwinCannonPlace = new(-0.1f, 0.15f, -0.12f);
    private static readonly Vector3 TwoCannonPlace = new(-0.1f, 0.15f, -0.15f);
    private static readonly Vector3 CannonAngles = new(90, 0, 0);
    private static readonly string[] MuzzleParts = [GunTraits.FlashName, GunTraits.FloorLightName];
    private static readonly string[] FiringParts = ["Bullet_Hellfire", "messaih_01"];

    /// <summary>Makes the next change of weapon show the two ion cannons instead.</summary>
    public bool twoGunOwn;

    /// <summary>The models of each weapon type, from type 1 on; a pair has its left gun first.</summary>
    private readonly List<SceneObject[]> m_WeaponObjs = [];

    private string m_WeaponAnimSuffix = "";

    /// <summary>The gun models that are in the figure's hands.</summary>
    public IEnumerable<SceneObject> ShownWeapons =>
        m_WeaponObjs.SelectMany(models => models).Where(model => model.Active).Distinct();

    public void SetWeaponAnimSuffix(WeaponType weapon_type) => m_WeaponAnimSuffix = Player.GetWeaponAnimSuffix(weapon_type);

    public void ChangeWeapon(WeaponType weapon_type)
    {
        SetWeaponAnimSuffix(weapon_type);
        foreach (var model in ShownWeapons.ToList())
            model.SetActiveWithChildren(false);

        // Type n sits at index n - 1, so type 3 reads entry 2. Type 0, which an empty list of
        // battle weapons yields, asks for index -1 and shows no gun.
        foreach (var model in twoGunOwn ? TwoCannons(weapon_type) : m_WeaponObjs.ElementAtOrDefault((int)weapon_type - 1) ?? [])
        {
            model.SetActiveWithChildren(true);
            // Activating the model with its children has just switched these parts on too, so they
            // go off afterwards.
            foreach (var part in FiringParts)
                model.Find(part)?.SetActiveWithChildren(false);
        }

        twoGunOwn = false;
        var clip = AnimationName.PLAYER_IDLE + m_WeaponAnimSuffix;
        var animation = GetComponent<AnimationPlayer>();
        animation?[clip]?.Wrap = WrapMode.Loop;
        animation?.Play(clip);
    }

    private static SceneObject Placed(SceneObject cannon, Vector3 place)
    {
        cannon.Transform.LocalPosition = place;
        cannon.Transform.LocalEulerAngles = CannonAngles;
        return cannon;
    }

    private void BuildWeaponModels()
    {
        for (var type = WeaponType.Beretta_33; type <= GameConfigScript.LastGun; type++)
            m_WeaponObjs.Add(BuildModels(type));
    }

    private SceneObject[] BuildModels(WeaponType type)
    {
        if (type == WeaponType.Ion_CannonSub)
        {
            return
            [
                Placed(Hang(WeaponType.Ion_Cannon, BoneName.WEAPON_L_PATH), TwinCannonPlace),
                Placed(Hang(WeaponType.Ion_CannonII, BoneName.WEAPON_R_PATH), TwinCannonPlace),
            ];
        }

        return Player.GetWeaponAnimSuffix(type) == PairSuffix
            ? [Hang(type, BoneName.WEAPON_L_PATH), Hang(type, BoneName.WEAPON_R_PATH)]
            : [Hang(type, BoneName.WEAPON_PATH)];
    }

    private SceneObject[] TwoCannons(WeaponType chosen)
    {
        // The chosen cannon goes in the right hand; any type but Ion_Cannon puts Ion_CannonII
        // there.
        var (left, right) = chosen == WeaponType.Ion_Cannon
            ? (WeaponType.Ion_CannonII, WeaponType.Ion_Cannon)
            : (WeaponType.Ion_Cannon, WeaponType.Ion_CannonII);
        // Appending keeps the indices of the entries per type valid. Repeated calls can list the
        // same cannons again, which Distinct in ShownWeapons absorbs.
        m_WeaponObjs.Add([Cannon(left, BoneName.WEAPON_L_PATH), Cannon(right, BoneName.WEAPON_R_PATH)]);
        return m_WeaponObjs[^1];
    }

    private SceneObject Cannon(WeaponType type, string bone)
    {
        var cannon = Object.Find($"{bone}/{type}") ?? Hang(type, bone);
        // The lookup above goes by this name, so a later call can reuse the cannon instead of
        // hanging another.
        cannon.Name = type.ToString();
        return Placed(cannon, TwoCannonPlace);
    }

    private SceneObject Hang(WeaponType type, string bone)
    {
        var model = Scene.Instantiate(Weapon.GetWeaponTemplate(type)!, Transform.Position, Transform.Rotation);
        model.Transform.SetParent(Transform.Find(bone) ?? Transform);
        // The renderers are disabled, not the objects, because ChangeWeapon activates all children
        // and would bring the objects back.
        foreach (var part in MuzzleParts)
            model.Find(part)?.GetComponentsInChildren<Renderer>(includeInactive: true).ForEach(flash => flash.Enabled = false);
        model.SetActiveWithChildren(false);
        return model;
    }
}
