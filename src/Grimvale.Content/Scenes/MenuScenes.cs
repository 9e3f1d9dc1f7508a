namespace Grimvale.Content;

/// <summary>The scenes behind the menu pages, which hold little more than a camera, and the fade between pages.</summary>
internal sealed class MenuScenes : IContentModule
{
    // The battle scenes have the indices 1 to 19, their own numbers.
    private const int LoginIndex = 0;
    private const int MainIndex = 20;
    private const int StartIndex = 21;
    private const int FadeCameraDepth = 150;

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(SceneNames.GameLogin, LoginIndex, FillFirstScene<GameLogin>);
        catalog.AddScene(SceneNames.GameStart, StartIndex, FillFirstScene<GameStart>);

        // No entry here: the battle that loads this scene has already asked for a page.
        catalog.AddScene(SceneNames.MainUI, MainIndex, FillMenuScene);
        catalog.AddTemplate(SceneUIManager.FadeTemplate, FillFade);
    }

    private static void FillMenuScene(SceneObject root)
    {
        // It only wipes the screen and carries the music: pages bring their own cameras.
        var camera = root.AddChild("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { Clear = CameraClear.ColorAndDepth, CullingMask = 0 });
        root.AddChild(GameApp.DriverName).AddComponent<GameScript>();
    }

    private static void FillFirstScene<TEntry>(SceneObject root) where TEntry : Component, new()
    {
        FillMenuScene(root);
        CueSounds.Click.AttachTo(root.AddChild(SceneUIManager.ClickSoundName));
        root.AddChild(nameof(FennixEasy)).AddComponent<FennixEasy>();
        root.AddChild(nameof(ScreenInfoMsg)).AddComponent<ScreenInfoMsg>();
        root.AddChild(typeof(TEntry).Name).AddComponent<TEntry>();
    }

    private static void FillFade(SceneObject root)
    {
        var sheet = new Mesh("Fade");
        sheet.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        root.Layer = PhysicsLayer.SCREEN_FADE;
        root.Add(new MeshRenderer
        {
            Mesh = sheet.Commit(),
            SharedMaterial = new Material("Fade", blend: Blend.Alpha) { DepthTest = false }.SetColor(Material.TintColor, Color.Clear),
        });
        root.Add(new FadeAnimationScript { startColor = Color.Clear });
        root.AddChild("Camera", Vector3.Back).Add(new Camera
        {
            Depth = FadeCameraDepth,
            Clear = CameraClear.Nothing,
            CullingMask = 1 << PhysicsLayer.SCREEN_FADE,
            Orthographic = true,
            OrthographicSize = 0.5f,
            Far = 2f,
        });

        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Zero, Vector2.Zero, Color.White);
    }
}
