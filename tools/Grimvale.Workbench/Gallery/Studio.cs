namespace Grimvale.Workbench;

/// <summary>A floor of one-unit squares at the maps' height, and a camera, for looking at templates.</summary>
internal sealed class Studio
{
    private const float CloseUpLens = 30f;
    private const float FloorSize = 200f;

    private readonly List<SceneObject> placed = [];

    public Studio(GameDriver driver)
    {
        Driver = driver;
        Camera = Scene.Create("Studio camera").Add(new Camera { Background = Color.Hex(0x1E2430) });
        Camera.Object.Tag = Camera.MainTag;
        Floor = Scene.Create("Studio floor");
        Floor.Transform.Position = Origin;
        Floor.Add(new MeshRenderer { Mesh = FloorMesh(), SharedMaterial = new Material("Studio floor", Checks()) });
        Floor.Layer = PhysicsLayer.FLOOR;
        Floor.Add(new BoxCollider { Center = Vector3.Up * -0.5f, Size = new Vector3(FloorSize, 1f, FloorSize) });
        Look(Vector3.Up, distance: 8f);
    }

    /// <summary>The middle of the floor, in the world.</summary>
    public static Vector3 Origin => new(0f, 10000f, 0f);

    public GameDriver Driver { get; }
    public Camera Camera { get; }
    public SceneObject Floor { get; }

    /// <summary>The triangles of all that was placed.</summary>
    public int Triangles => Items().Sum(item => item.Range.IndexCount / 3);

    /// <summary>Instantiates a template; a yaw of 180 faces a camera whose own yaw is 0.</summary>
    public SceneObject Place(SceneObject template, float x = 0f, float z = 0f, float yaw = 180f, float y = 0f)
    {
        Driver.Host.MakeCurrent();
        placed.Add(Scene.Instantiate(template, Origin + new Vector3(x, y, z), Quaternion.Euler(0f, yaw, 0f)));
        return placed[^1];
    }

    public SceneObject Place(string template, float x = 0f, float z = 0f, float yaw = 180f, float y = 0f) =>
        Place(GameDriver.Catalog.Get<SceneObject>(template), x, z, yaw, y);

    /// <summary>Places templates side by side, centred on the middle of the floor.</summary>
    public List<SceneObject> Row(IReadOnlyList<string> templates, float spacing = 2f, float z = 0f, float yaw = 180f) =>
        [.. templates.Select((template, index) => Place(template, (index - (templates.Count - 1) / 2f) * spacing, z, yaw))];

    /// <summary>Removes all that was placed.</summary>
    public Studio Clear()
    {
        placed.ForEach(item => item.Destroy());
        placed.Clear();
        Driver.Step();
        return this;
    }

    public Studio Wait(float seconds)
    {
        Driver.Step().Wait(seconds);
        return this;
    }

    /// <summary>Aims the camera at a point given from the middle of the floor. A positive pitch looks down.</summary>
    public Studio Look(Vector3 target, float distance, float pitch = 20f, float yaw = 0f, float fieldOfView = CloseUpLens)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0f);
        Camera.Transform.Position = Origin + (target - Camera.Transform.Forward * distance);
        return this;
    }

    /// <summary>Looks down from about where the camera is in a battle.</summary>
    public Studio LookAsInBattle() => Look(Vector3.Zero, distance: 13f, pitch: 55f, fieldOfView: 60f);

    /// <summary>Aims the camera so that all that was placed just fits a picture of some width to height.</summary>
    public Studio Frame(float pitch = 20f, float yaw = 0f, float aspect = 1.5f, float margin = 1.12f)
    {
        var corners = Items().SelectMany(Corners).DefaultIfEmpty(Vector3.Up).ToList();
        var center = (corners.Aggregate(Vector3.Min) + corners.Aggregate(Vector3.Max)) / 2f;
        var toView = Quaternion.Conjugate(Quaternion.Euler(pitch, yaw, 0f));
        var slope = MathF.Tan(CloseUpLens * Maths.DegToRad / 2f) / margin;
        var distance = corners
            .Select(corner => toView * (corner - center))
            .Max(seen => Math.Max(Math.Abs(seen.X) / aspect, Math.Abs(seen.Y)) / slope - seen.Z);
        return Look(center, Math.Max(distance, 1f), pitch, yaw);
    }

    private static IEnumerable<Vector3> Corners(DrawItem item) =>
        item.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, item.Bones?[vertex.Bone] ?? item.Matrix));

    private static Mesh FloorMesh()
    {
        var mesh = new Mesh("Studio floor");
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        return mesh.Commit();

        static Vertex Corner(int x, int z) =>
            new(new Vector3(x, 0, z) * FloorSize / 2f, Vector3.Up, new Vector2(x, z) * FloorSize / 4f, Color32.White);
    }

    private static Texture Checks()
    {
        const int Square = 64;
        var bitmap = new Bitmap(2 * Square, 2 * Square);
        for (var i = 0; i < bitmap.Data.Length; i++)
            bitmap.Data[i] = Color.Hex((i / Square + i / bitmap.Width / Square) % 2 == 0 ? 0x4C5056u : 0x45494Fu);
        return new Texture("Studio floor", bitmap.Width, bitmap.Height, () => bitmap) { Repeats = true };
    }

    private List<DrawItem> Items()
    {
        var items = new List<DrawItem>();
        Driver.Host.MakeCurrent();
        var renderers = placed.SelectMany(item => item.GetComponentsInChildren<Renderer>());
        foreach (var renderer in renderers.Where(renderer => renderer.IsRunning))
            renderer.Collect(new Viewpoint(Origin, Camera.Transform.Rotation), items);
        return items;
    }
}
