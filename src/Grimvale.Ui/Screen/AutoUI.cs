namespace Grimvale.Ui;

/// <summary>Halves the design measures on a low-definition (480x320) screen, and leaves them alone on any other.</summary>
public static class AutoUI
{
    public enum RESOLUTION
    {
        NONE = -1,
        HIGHDEFINITION,
        LOWDEFINITION,
    }

    private static readonly Vector2 HighDefinition = new(UIManager.DesignWidth, UIManager.DesignHeight);
    private static readonly Vector2 LowDefinition = HighDefinition / 2;

    public static RESOLUTION IsRetain => UIScreen.Current.Definition;

    public static bool IsLowDefinition => IsRetain == RESOLUTION.LOWDEFINITION;

    private static float Scale => IsLowDefinition ? 0.5f : 1;

    /// <summary>A screen of neither size keeps the last classification.</summary>
    public static void Init()
    {
        if (UIScreen.Current.Size == HighDefinition)
            UIScreen.Current.Definition = RESOLUTION.HIGHDEFINITION;
        else if (UIScreen.Current.Size == LowDefinition)
            UIScreen.Current.Definition = RESOLUTION.LOWDEFINITION;
    }

    public static Rect AutoRect(Rect rect) => new(rect.Position * Scale, rect.Size * Scale);

    public static Vector2 AutoSize(Vector2 vec) => vec * Scale;

    public static float AutoDistance(float dis) => dis * Scale;

    public static Rect AutoEnlargeRect(Rect rect) => new(rect.Position / Scale, rect.Size);

    public static Rect AutoEnlargeRectAll(Rect rect) => new(rect.Position / Scale, rect.Size / Scale);

    /// <summary>Loads a UI material, or its half-scale twin on a low-definition screen.</summary>
    public static Material? LoadMaterial(string path) => Resources.Load<Material>(IsLowDefinition ? path + "_LOW" : path);
}
