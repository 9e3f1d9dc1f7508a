namespace Grimvale.Content;

/// <summary>A battle scene made from a description, and its picture for the pages.</summary>
public abstract class BattleMap : IContentModule
{
    public const int PictureWidth = 483;
    public const int PictureHeight = 206;

    private const float PictureLens = 34;

    /// <summary>The scene's number, which is also its index; see <see cref="SceneNames.Map"/>.</summary>
    protected abstract int Number { get; }

    /// <summary>From where the map's picture is taken and what it looks at, with the floor at y = 0.</summary>
    protected virtual (Xyz Eye, Xyz Target) Postcard => ((-8, 7, -14), (0, 1, 0));

    /// <summary>The path of a scene's picture, a <see cref="Texture"/> that is drawn on the processor when first wanted.</summary>
    public static string PicturePath(int number) => $"Grimvale/Maps/{SceneNames.Map(number)}";

    public void Register(ResourceCatalog catalog)
    {
        var map = new Lazy<MapBuilder>(Describe);
        var scenery = new Scenery(() => map.Value.BuildScenery());
        catalog.AddScene(SceneNames.Map(Number), Number, scene => map.Value.Fill(scene, scenery.Get(), catalog));
        catalog.Add(PicturePath(Number), () =>
            new Texture(GetType().Name, PictureWidth, PictureHeight, () => Photograph(scenery.Get(), map.Value.Mood)));
    }

    protected abstract MapBuilder Describe();

    private Bitmap Photograph(SceneObject scenery, Mood mood) =>
        IconRenderer.Render(scenery, new Shot(PictureWidth, PictureHeight)
        {
            Perspective = (Postcard.Eye, Postcard.Target, PictureLens),
            Lighting = mood.Lighting,
            Background = mood.Zenith.ToColor(),
        });

    /// <summary>
    /// The scene and its picture share the scenery while both are being made; it is not kept for itself, so that it goes
    /// with the scene when the catalog lets that go.
    /// </summary>
    private sealed class Scenery(Func<SceneObject> build)
    {
        private readonly Lock building = new();
        private readonly WeakReference<SceneObject?> built = new(null);

        public SceneObject Get()
        {
            lock (building)
            {
                if (!built.TryGetTarget(out var scenery))
                    built.SetTarget(scenery = build());
                return scenery;
            }
        }
    }
}
