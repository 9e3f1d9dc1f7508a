namespace Grimvale.Ui;

public static partial class UIUtils
{
    private const string VerticalFrame = "Grimvale/UI/Materials/VerticalFrame";
    private const string HorizontalFrame = "Grimvale/UI/Materials/HorizontalFrameUI";

    /// <summary>The rectangle that covers the whole screen when the design area is centred on it.</summary>
    public static Rect BuildMaskByScreenPixel()
    {
        var screen = UIScreen.Current.Size;
        return new Rect(Vector2.Truncate((new Vector2(UIManager.DesignWidth, UIManager.DesignHeight) - screen) / 2), screen);
    }

    /// <summary>Fills what a wide or tablet screen shows beside the design area; adds nothing on other screens.</summary>
    public static void BuildIpone5Frame(UIManager ui_Manager) => AddFrame(ui_Manager, wideBottom: -1);

    /// <inheritdoc cref="BuildIpone5Frame(UIManager)"/>
    public static void BuildIpone5Frame(uiGroup ui_group) => AddFrame(ui_group, wideBottom: 0);

    private static void AddFrame(IControlList page, float wideBottom)
    {
        if (AutoUIResolution.bIsIphoneResolution)
        {
            AddBar(VerticalFrame, 0, wideBottom, new Rect(0, 0, 90, 640));
            AddBar(VerticalFrame, 1046, wideBottom, new Rect(90, 0, 90, 640));
        }
        else if (AutoUIResolution.bIsIpadResolution)
        {
            AddBar(VerticalFrame, -32, 0, new Rect(58, 0, 32, 640));
            AddBar(VerticalFrame, 960, 0, new Rect(90, 0, 32, 640));
            AddBar(HorizontalFrame, -32, 640, new Rect(0, 0, 1024, 64));
            AddBar(HorizontalFrame, -32, -64, new Rect(0, 64, 1024, 64));
        }

        void AddBar(string material, float x, float y, Rect region) => page.Add(BuildImage(
            0, region with { X = x, Y = y }, Resources.Load<Material>(material), region, region.Size, AutoUIResolution.Unshifted));
    }
}
