using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

// The character's wardrobe.
public sealed partial class Player
{
    /// <summary>
    /// The owned pieces, true for those worn. The local player's table is the profile's own; a copy of another player has
    /// one of its own, of the pieces that its owner wears.
    /// </summary>
    private OrderedDictionary<Avatar, bool> m_Avatars = [];

    private IEnumerable<Avatar> WornPieces => m_Avatars.Where(entry => entry.Value).Select(entry => entry.Key);

    public OrderedDictionary<Avatar, bool> GetAvatars() => m_Avatars;

    /// <summary>Dresses the character in the worn pieces as they are.</summary>
    public void LoadAvatars() => Dress(WornPieces.Select(piece => new AvatarLook(piece)));

    /// <summary>Dresses the character in the looks chosen for the worn pieces; a part with nothing worn is the Driver's.</summary>
    public void LoadTransAvatar() => Dress(Enum.GetValues<AvatarType>().Select(part =>
        Costume.LookOf(WornPieces.LastOrDefault(piece => piece.AvtType == part) ?? new Avatar(AvatarSuiteType.Driver, part))));

    /// <summary>
    /// Gives a copy of another player, before <see cref="Init"/>, the head and body that its owner wears, so that what the
    /// pieces add counts for him and not for the player of this game.
    /// </summary>
    public void WearOwnersSuit(AvatarSuiteType head, AvatarSuiteType body) =>
        m_Avatars = new() { [new Avatar(head, AvatarType.Head)] = true, [new Avatar(body, AvatarType.Body)] = true };

    /// <summary>Changes which piece is marked as worn, without dressing the character again.</summary>
    public void ChangeAvatar(AvatarSuiteType suite, AvatarType part)
    {
        if (WornPieces.FirstOrDefault(piece => piece.AvtType == part) is { } worn)
            m_Avatars[worn] = false;
        if (m_Avatars.Keys.FirstOrDefault(piece => piece.SuiteType == suite && piece.AvtType == part) is { } wanted)
            m_Avatars[wanted] = true;
    }

    public void SetAvatarEffect() => SuitEffects.Attach(PlayerObject, WornPieces);

    /// <summary>Suit effects run by themselves once attached, so there is nothing to update.</summary>
    public void UpdateAvatarEffect()
    {
    }

    private void Dress(IEnumerable<AvatarLook> looks)
    {
        Costume.Dress(PlayerObject, looks);
        CalcMaxStamina();
        m_Stamina = MathF.Min(m_Stamina, m_MaxStamina);
    }
}
