/*
 * Turns a list of suit pieces into effect objects hung on a character's root or bones. Attach
 * makes one short-lived instance that holds the character, the preview flag and the result list,
 * and passes each piece to Apply, which picks the effect by suit and part. Most effects are
 * instantiated from a prefab by Create and parented by Hang, which also records them for the
 * caller. The pulse works differently: it is a component added to the character's own meshes, so
 * it never appears in the returned list.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Game;

/// <summary>Attaches the glows, particles and trails that some suit pieces carry.</summary>
public sealed class SuitEffects
{
    public const string Folder = "Grimvale/AvatarEffect/";
    public const string FireTrailName = "DemonLord_Fire";
    public const string SpinnerName = "ViolenceFr_01";

    private const string SpinePath = "Bip01/Bip01 Pelvis/Bip01 Spine/Bip01 Spine1";
    private const string CrownPath = BoneName.ENEMY_AIMED_PATH + "/Bip01 HeadNub";
    private const float BattleFireInterval = 0.1f, PreviewFireInterval = 0.3f;

    private static readonly Vector3 AboveTheFeet = new(0f, 0.2f, 0f);
    private static readonly Vector3 BattleSpiritPlace = new(1.472f, 0.01f, 0.01f), PreviewSpiritPlace = new(1.472f, 0.033f, -0.06f);

    private readonly SceneObject character;
    private readonly bool isPreview;
    /// <summary>
    /// Filled only by Hang, so it holds just the effects that found a parent.
    /// </summary>
    private readonly List<SceneObject> attached = [];

    private SuitEffects(SceneObject character, bool isPreview) => (this.character, this.isPreview) = (character, isPreview);

    /// <summary>Gives a character the effects of these pieces, and returns the objects that now hang on it.</summary>
    public static List<SceneObject> Attach(SceneObject character, IEnumerable<Avatar> pieces, bool isPreview = false)
    {
        var effects = new SuitEffects(character, isPreview);
        foreach (var piece in pieces)
            effects.Apply(piece);
        return effects.attached;
    }

    private void Apply(Avatar piece)
    {
        // A piece that matches no case, such as the head of a Gladiator, simply gets no effect.
        switch (piece.SuiteType, piece.AvtType)
        {
            case (Gladiator or Shinobi or Kunoichi or Eskimo, AvatarType.Body):
                // The prefab is named after the suit, so Shinobi loads "Shinobi_body"; renaming
                // one of these enum members would break the lookup.
                Hang(Create($"{piece.SuiteType}_body"), character.Transform, AboveTheFeet);
                break;
            case (Hacker, AvatarType.Body):
                Hang(Create("Hacker_body"), character.Transform);
                break;
            case (X800, _):
                AttachX800(piece.AvtType);
                break;
            case (ViolenceFr, AvatarType.Head):
                AttachSpinner();
                break;
            case (Ninjalong, AvatarType.Head):
                Hang(Create("NinjalongEffect_head"), Bone(CrownPath), isPreview ? PreviewSpiritPlace : BattleSpiritPlace);
                break;
            case (Ninjalong, AvatarType.Body):
                Hang(Create("NinjalongEffect_body"), character.Transform);
                break;
            case (SuperNemesis, _):
                Pulse(piece);
                break;
            case (DemonLord, AvatarType.Body):
                Pulse(piece);
                AttachFireTrails(piece);
                break;
        }
    }

    private void AttachX800(AvatarType part)
    {
        var effect = Create(part == AvatarType.Head ? "X800_head" : "X800_body");
        // Only a preview's body makes sure of the emitter component, and the check keeps a prefab
        // that already carries one from getting a second.
        if (isPreview && part == AvatarType.Body && effect.GetComponent<AvatarEffect02>() is null)
            effect.AddComponent<AvatarEffect02>();
        Hang(effect, Bone(SpinePath), new Vector3(0.548f, -0.058f, 0f), new Vector3(270f, 90f, 0f));
    }

    private void AttachSpinner()
    {
        var effect = Create("ViolenceFr_head");
        // A skeleton without the crown bone still shows the effect, at the character's root, but
        // then the offset is not applied and the spinner is not started here.
        if (Bone(CrownPath) is not { } crown)
        {
            Hang(effect, character.Transform);
            return;
        }

        Hang(effect, crown, new Vector3(0.525f, -0.222f, 0.086f), new Vector3(270f, 90.56f, 0f));
        if (effect.Find(SpinnerName)?.GetComponent<AnimationPlayer>() is { DefaultClip: { } clip } animation)
        {
            // The wrap mode is set before playing, so that the clip repeats instead of ending
            // after one pass.
            animation[clip]?.Wrap = WrapMode.Loop;
            animation.Play();
        }
    }

    private void Pulse(Avatar piece)
    {
        // A preview is dressed again and again, and one pulse to a mesh is enough.
        foreach (var mesh in Costume.MeshesOf(character, piece).Where(mesh => mesh.GetComponent<AvatarEffect01>() is null))
            mesh.Object.Add(new AvatarEffect01 { m_StartColor = Color.White.WithAlpha(0f), m_EndColor = Color.White });
    }

    private void AttachFireTrails(Avatar piece)
    {
        // A preview gets one trail for each mesh of the piece, and battle a single one. With the
        // longer preview interval, each preview trail lights fires a third as often as the one in
        // battle.
        var count = isPreview ? Costume.MeshesOf(character, piece).Count() : 1;
        for (var i = 0; i < count; i++)
        {
            var trail = Scene.Create(FireTrailName);
            Hang(trail, character.Transform, Vector3.Zero);
            trail.Add(new AvatarEffect03 { genTimeInterval = isPreview ? PreviewFireInterval : BattleFireInterval });
        }
    }

    private Transform? Bone(string path) => character.Transform.Find(path);

    private SceneObject Create(string name) =>
        Scene.Instantiate(Resources.Get<SceneObject>(Folder + name), character.Transform.Position, character.Transform.Rotation);

    private void Hang(SceneObject effect, Transform? parent, Vector3? position = null, Vector3? angles = null)
    {
        if (parent is null)
            return;

        // Parenting comes first because the position and angles are local to the parent. Where
        // either is left null, the effect keeps what parenting gives it.
        effect.Transform.SetParent(parent);
        if (position is { } localPosition)
            effect.Transform.LocalPosition = localPosition;
        if (angles is { } localAngles)
            effect.Transform.LocalEulerAngles = localAngles;
        attached.Add(effect);
    }
}
