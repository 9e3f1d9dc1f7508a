using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

/// <summary>The character beside the menu pages, with a gun in hand and either the player's own look or a given one.</summary>
public sealed partial class PlayerUIShow : Component
{
    public const string TemplatePath = "Grimvale/Misc/PlayerUIShow";

    private List<SceneObject> m_AvatarEffects = [];

    public Avatar m_AvatarHead { get; private set; } = new(AvatarSuiteType.Driver, AvatarType.Head);

    public Avatar m_AvatarBody { get; private set; } = new(AvatarSuiteType.Driver, AvatarType.Body);

    /// <summary>Whether its camera draws. It draws over the page, so a dialog that reaches the figure switches it off.</summary>
    public bool IsShown
    {
        get => OwnCamera?.Enabled == true;
        set => OwnCamera?.Enabled = value;
    }

    private Camera? OwnCamera => field ??= Transform.Root.Object.GetComponentInChildren<Camera>(includeInactive: true);

    /// <summary>Makes a preview as a root object of its own, which the page must <see cref="Remove"/> when it is left.</summary>
    public static PlayerUIShow? Create() => Resources.Instantiate(TemplatePath)?.Find("Player")?.GetComponent<PlayerUIShow>();

    public void Remove() => Transform.Root.Object.Destroy();

    /// <summary>Turns the figure for a drag of so many units to the right; 400 make a full turn.</summary>
    public void Turn(float drag) => Transform.RotateLocal(0, drag / 400 * -360, 0);

    /// <summary>Hides the preview, or shows it with the player's own first gun and look.</summary>
    public void ShowPlayer(bool bShow)
    {
        IsShown = bShow;
        if (bShow)
            ShowOwnEquipment();
    }

    /// <summary>Shows the pieces that the player wears, whichever is named.</summary>
    public void ChangeAvatar(AvatarSuiteType suite_type, AvatarType avt_type) => ShowOwnLook();

    /// <summary>Shows a piece in place of the present head or body.</summary>
    public void ChangeFAvatar(AvatarSuiteType suite_type, AvatarType avt_type)
    {
        Take(suite_type, avt_type);
        LoadFAvatar();
        SetAvatarEffect();
    }

    /// <summary>Dresses the figure in the looks that the player has chosen for the two pieces.</summary>
    public void LoadAvatar()
    {
        var (head, body) = (Costume.LookOf(m_AvatarHead), Costume.LookOf(m_AvatarBody));
        (m_AvatarHead, m_AvatarBody) = (head.Piece, body.Piece);
        Costume.Dress(Object, head, body);
    }

    /// <summary>Dresses the figure in the two pieces as they are.</summary>
    public void LoadFAvatar() => Costume.Dress(Object, new AvatarLook(m_AvatarHead), new AvatarLook(m_AvatarBody));

    public void SetAvatarEffect()
    {
        m_AvatarEffects.ForEach(effect => effect.Destroy());

        // Most suits share their meshes, so a pulse left behind would go on in the next suit.
        foreach (var mesh in Costume.MeshesOf(Object))
            mesh.GetComponent<AvatarEffect01>()?.Remove();
        m_AvatarEffects = SuitEffects.Attach(Object, [m_AvatarHead, m_AvatarBody], isPreview: true);
    }

    protected override void OnCreate()
    {
        BuildWeaponModels();
        ShowOwnEquipment();
    }

    private void ShowOwnEquipment()
    {
        ChangeWeapon(GameApp.Profile.GetBattleWeapons().FirstOrDefault());
        ShowOwnLook();
    }

    private void ShowOwnLook()
    {
        foreach (var (piece, _) in GameApp.Profile.GetAvatars().Where(entry => entry.Value))
            Take(piece.SuiteType, piece.AvtType);
        LoadAvatar();
        SetAvatarEffect();
    }

    private void Take(AvatarSuiteType suite, AvatarType part)
    {
        if (part == AvatarType.Head)
            m_AvatarHead = new Avatar(suite, part);
        else if (part == AvatarType.Body)
            m_AvatarBody = new Avatar(suite, part);
    }
}
