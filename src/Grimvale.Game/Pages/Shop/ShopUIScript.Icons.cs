/*
 * Passes icon requests on to the weapon, suit and power-up atlases and to the material loader,
 * statically, so that a caller needs no open shop and no page state is touched.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

// The icons that other pages borrow from the shop.
public partial class ShopUIScript
{
    public static Cell GetWeaponIconTexture(WeaponType weapon_type) => WeaponIconAtlas.Of(weapon_type);

    public static Cell GetAvatarIconTexture(AvatarSuiteType avatar_suite_type, AvatarType avatar_type) =>
        SuitIconAtlas.Of(avatar_suite_type, avatar_type);

    public static Cell GetAvatarIconHeadTexture(AvatarSuiteType avatar_suite_type) => SuitIconAtlas.PortraitOf(avatar_suite_type);

    public static Cell GetPowerUpsIconTexture(ItemType item_type) => PowerUpAtlas.Of(item_type);

    /// <summary>
    /// The result may be null, so a caller has to check it before drawing.
    /// </summary>
    public static Material? LoadUIMaterial(string name) => AutoUI.LoadMaterial(name);
}
