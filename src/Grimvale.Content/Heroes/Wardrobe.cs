/*
 * Maps pairs of object and material names to costume meshes that are built on demand. The
 * constructor only registers recipes, two for the head and two for the body of each suit. The
 * first Find of a pair runs its design, darkens the model and splits off the glowing triangles;
 * later calls return the same mesh, and an unknown pair gives null.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>The meshes of all suits, found by the names of a costume object and of the material that it wears.</summary>
internal sealed class Wardrobe
{
    /// <summary>In the order of <see cref="AvatarSuiteType"/>.</summary>
    private static readonly Suit[] Suits =
    [
        new DriverSuit(), new PolicemanSuit(), new SurgeonSuit(), new CowboySuit(), new HackerSuit(), new NavySuit(),
        new NinjalongSuit(), new SwatSuit(), new MaskKnightSuit(), new GentlemanSuit(), new ZombieAssassinSuit(),
        new DeathSquadsSuit(), new WaiterSuit(), new MechanicSuit(), new GladiatorSuit(), new ViolenceFrSuit(),
        new SuperNemesisSuit(), new EvilClownSuit(), new X800Suit(), new ShadowAgentsSuit(), new PirateSuit(), new EskimoSuit(),
        new ShinobiSuit(), new KunoichiSuit(), new DemonLordSuit(), new RugbySuit(), new VanHelsingSuit(), new RaptorianSuit(),
    ];

    private readonly OrderedDictionary<(string Object, string Material), Lazy<Mesh>> meshes = [];

    public Wardrobe()
    {
        foreach (AvatarSuiteType suite in Enum.GetValues<AvatarSuiteType>())
        {
            // The enum's number is the index, so a value without an entry in Suits throws here and
            // a misplaced entry dresses the wrong avatar.
            Suit suit = Suits[(int)suite];
            Add(new Avatar(suite, AvatarType.Head), model => new HeadKit(model, Rig), suit.Head, suit.Hat);
            Add(new Avatar(suite, AvatarType.Body), model => new BodyKit(model, Rig), suit.Body, suit.Gear);
        }
    }

    public HumanoidRig Rig { get; } = new();

    public IEnumerable<string> ObjectNames => meshes.Keys.Select(key => key.Object).Distinct();

    public IEnumerable<string> MaterialNames => meshes.Keys.Select(key => key.Material).Distinct();

    /// <summary>A mesh whose first sub-mesh takes light and whose second glows.</summary>
    public Mesh? Find(string objectName, string materialName) => meshes.GetValueOrDefault((objectName, materialName))?.Value;

    private static Mesh WithGlowApart(Mesh mesh)
    {
        // A zero normal on a triangle's first vertex marks it as glowing. ToLookup copies the
        // triangles at once, which lets the index list be cleared and refilled.
        ILookup<bool, int[]> byGlow = mesh.Indices.Chunk(3).ToLookup(triangle => mesh.Vertices[triangle[0]].Normal == Vector3.Zero);
        mesh.Indices.Clear();
        foreach (bool glows in (bool[])[false, true])
        {
            // The start is read before the indices are appended: 6 lit and 4 glowing triangles
            // give (0, 18) and (18, 12). An empty group still gets its sub-mesh, so the glow stays
            // second.
            mesh.SubMeshes.Add(new SubMesh(mesh.Indices.Count, byGlow[glows].Count() * 3));
            mesh.Indices.AddRange(byGlow[glows].SelectMany(triangle => triangle));
        }
        return mesh.Commit();
    }

    private void Add<TKit>(Avatar piece, Func<MeshBuilder, TKit> kit, params Action<TKit>[] designs)
    {
        // Zip pairs by position and stops at the shortest list, so the order of designs must match
        // that of the paths.
        foreach ((string name, string material, Action<TKit> design) in piece.MeshPathList.Zip(piece.MatPathList, designs))
        {
            meshes.Add((name, material), new Lazy<Mesh>(() =>
            {
                var model = new MeshBuilder();
                design(kit(model));
                return WithGlowApart(model.DarkenBelow(.7, .2).ToMesh(material));
            }));
        }
    }
}
