namespace Grimvale.Ui;

/// <summary>The root of a page: dispatches touches to its controls and draws them as one mesh through its own camera.</summary>
public class UIManager : Component, UIContainer, IControlList
{
    public const int DesignWidth = 960;
    public const int DesignHeight = 640;

    private readonly List<UIControl> m_Controls = [];
    private UIMesh? m_UIMesh;
    private SpriteCamera? m_SpriteCamera;
    private UIHandler? m_UIHandler;

    public int LAYER { get; private set; }
    public int DEPTH { get; private set; }
    public bool CLEAR { get; private set; }

    public IReadOnlyList<UIControl> Controls => m_Controls;

    /// <summary>The sprites handed in during the last drawing pass, bottom first.</summary>
    public IReadOnlyList<Sprite> DrawnSprites => m_UIMesh?.Sprites ?? [];

    /// <summary>Takes effect only before the manager starts.</summary>
    public void SetParameter(int layer, int depth, bool clear) => (LAYER, DEPTH, CLEAR) = (layer, depth, clear);

    public void SetUIHandler(UIHandler? ui_handler) => m_UIHandler = ui_handler;

    public void Add(UIControl control)
    {
        m_Controls.Add(control);
        control.SetParent(this);
    }

    public void Remove(UIControl? control)
    {
        if (control is not null)
            m_Controls.Remove(control);
    }

    public void RemoveAll() => m_Controls.Clear();

    /// <summary>Offers a touch given in screen pixels. Before the start nothing is on show, so nothing takes it.</summary>
    public bool HandleInput(UITouchInner touch) =>
        m_SpriteCamera is not null && m_Controls.Offer(touch with { position = m_SpriteCamera.GetTouchPoint(touch.position) });

    /// <summary>Offers a turn of the mouse wheel with the cursor at a point in screen pixels.</summary>
    public bool HandleWheel(Vector2 point, Vector2 notches) =>
        m_SpriteCamera is not null && m_Controls.OfferWheel(m_SpriteCamera.GetTouchPoint(point), notches);

    /// <summary>Offers all touches of this frame, then the wheel's turn under the cursor; a page calls it once per frame.</summary>
    public void HandleTouches()
    {
        foreach (var touch in iPhoneInputMgr.MockTouches())
            HandleInput(touch);

        var input = InputState.Current;
        if (input.Wheel != Vector2.Zero)
            HandleWheel(input.Pointer, input.Wheel);
    }

    public void DrawSprite(UISprite sprite) => m_UIMesh?.Add(sprite);

    public void SendEvent(UIControl control, int command, float wparam, float lparam) =>
        m_UIHandler?.HandleEvent(control, command, wparam, lparam);

    protected override void OnCreate()
    {
        AutoUIResolution.Init();
        AutoUI.Init();
    }

    protected override void OnStart()
    {
        Initialize();
        InitializeSpriteMesh();
        InitializeSpriteCamera();
    }

    protected override void OnLateUpdate()
    {
        if (m_UIMesh is null)
            return;

        m_UIMesh.RemoveAll();
        m_Controls.UpdateAndDraw();
        m_UIMesh.DoLateUpdate();
    }

    private void Initialize() => this.ResetTransform();

    private void InitializeSpriteMesh()
    {
        m_UIMesh = this.AddOnChild<UIMesh>();
        m_UIMesh.Initialize(LAYER);
    }

    private void InitializeSpriteCamera()
    {
        m_SpriteCamera = this.AddOnChild<SpriteCamera>();
        m_SpriteCamera.Initialize(LAYER);
        m_SpriteCamera.SetClear(CLEAR);
        m_SpriteCamera.SetDepth(DEPTH);
        m_SpriteCamera.SetViewportEx(DesignWidth, DesignHeight);
    }
}
