using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

/// <summary>The shop's pictures of suits and guns, by the numbers that network play uses.</summary>
public static class GearIcons
{
    public const int WeaponPart = 2;

    public static Cell Head(int suite) => Piece(suite, AvatarType.Head);

    public static Cell Piece(int suite, AvatarType part) => ShopUIScript.GetAvatarIconTexture((AvatarSuiteType)suite, part);

    public static Cell Portrait(int suite) => ShopUIScript.GetAvatarIconHeadTexture((AvatarSuiteType)suite);

    public static Cell Weapon(WeaponType type) => ShopUIScript.GetWeaponIconTexture(type);

    /// <summary>The suit piece or gun that a buff improves.</summary>
    public static Cell OfBuff(int buffId)
    {
        var (part, item) = GameApp.Profile.GetWorAIDByPropsID(buffId);
        return part == WeaponPart ? Weapon((WeaponType)item) : Piece(item, (AvatarType)part);
    }

    /// <summary>Draws a picture as large as fits in the middle of a box, in its own proportions; an empty cell not at all.</summary>
    public static void Fitted(this IControlList page, Cell cell, Placement at, int shift = AutoUIResolution.Centered)
    {
        if (cell.Width == 0)
            return;

        var box = at.Around();
        page.Decal(cell, box, size: cell.Size * MathF.Min(box.Width / cell.Width, box.Height / cell.Height), shift: shift);
    }
}
