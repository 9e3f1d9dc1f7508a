/*
 * Builds one page that holds the controls of the UI toolkit side by side and takes a single
 * picture of it. Shoot registers the sample atlas first, makes the page, and lets each Add method
 * fill its own part of the screen at fixed coordinates. Those methods share the page and the count
 * of fingers, so they work only after Shoot has set the page. Pressed and dragged states come from
 * touches that Hold sends and mostly leaves down until the picture is taken.
 */
using static Grimvale.Workbench.ControlsAtlas;

namespace Grimvale.Workbench;

/// <summary>Every control of the UI toolkit in each of its states; what is pressed or dragged is held by a finger.</summary>
internal sealed class ControlsSection : IGallerySection
{
    private const int UiLayer = 8;
    private const int UiDepth = 3;

    private UIManager page = null!;
    /// <summary>
    /// The number of touches sent so far, used as the next touch's id, so that two held controls
    /// never share a finger.
    /// </summary>
    private int fingers;

    public void Shoot(Gallery gallery)
    {
        // Must come before the first control is made, since the controls draw from the cells of
        // this atlas.
        GameDriver.Catalog.AddAtlas(ControlsAtlas.Sheet, Paint);
        var driver = gallery.Empty();
        page = Scene.Create("Controls").AddComponent<UIManager>();
        page.SetParameter(UiLayer, UiDepth, clear: false);
        driver.Step();

        page.Shade(Ground);
        AddButtons();
        AddSticks();
        AddBars();
        AddPictures();
        AddTexts();
        AddLists();
        AddCarousels();
        // Gives the moving controls time to run before the picture: at 0.1 seconds a frame, the
        // flipbook is past its third change. The held touches are still down.
        driver.Wait(0.35f);
        gallery.Snap("all");
    }

    private void AddButtons()
    {
        Caption("Click, push and select: normal, pressed, disabled", 20, 610);
        // The number doubles as a UIButtonBase.State. Each state gets a column 140 wide, at x 20,
        // 160 and 300.
        for (var state = 0; state < 3; state++)
        {
            var x = 20 + 140 * state;
            var click = page.Button(0, Click, at: (x, 555));
            // The toggle is 100 wide against 130 for the others, so a shift of 15 centers it in
            // the column.
            var toggle = page.PushButton(0, Toggle, at: (x + 15, 505));
            var tab = page.SelectButton(0, Tab, at: (x, 452));
            // Enable is false only in the column of the disabled state; the pressed column stays
            // enabled, so that it can take the touch below.
            click.Enable = toggle.Enable = tab.Enable = state != (int)UIButtonBase.State.Disabled;
            if (state != (int)UIButtonBase.State.Pressed)
                continue;

            click.SetHoverSprite(Hover.Material, Hover);
            // The click button is pressed by a finger that stays down, while the other two keep
            // their pressed state through Set.
            Hold(click.Rect.Center);
            toggle.Set(true);
            tab.Set(true);
        }
    }

    private void AddSticks()
    {
        Caption("Sticks and wheel: free, held", 490, 610);
        // Pass 0 draws the controls at rest, and pass 1 draws them again further right and puts
        // fingers on them.
        for (var held = 0; held < 2; held++)
        {
            // The ring is drawn before the stick, and its rectangle is also the area given to the
            // stick, so the two stay together if the ring is moved.
            var ring = page.Decal(Ring, at: (490 + 130 * held, 480)).Rect;
            page.Stick(0, Thumb, ring, minDistance: 10, maxDistance: 30);
            var wheel = page.With(new UIWheelButton { Rect = new Rect(new Vector2(770 + 90 * held, 503), Knob.Size) });
            wheel.SetTexture(UIButtonBase.State.Normal, Knob.Normal.Material, Knob.Normal);
            wheel.SetTexture(UIButtonBase.State.Pressed, Knob.Pressed.Material, Knob.Pressed);
            if (held == 0)
                continue;

            // The finger travels about 108 units, far beyond the stick's maxDistance of 30, so
            // this shows the thumb under a pull longer than its range.
            Hold(ring.Center, travel: new Vector2(90, 60));
            Hold(wheel.Rect.Center, travel: new Vector2(20, 20));
        }
    }

    private void AddBars()
    {
        Caption("Gauges, capped bars and the plain bar", 20, 415);
        // The smallest share is the hard case: 0.08 of a bar 200 wide is 16, less than the two
        // caps of 10 together.
        float[] fractions = [0.08f, 0.5f, 1];
        for (var i = 0; i < fractions.Length; i++)
        {
            var y = 385 - 28 * i;
            page.Gauge(BarBack, BarFill, fractions[i], at: (20, y));
            // Cuts the fill into a left cap of 10 columns, a single column from the middle and a
            // right cap from column 190. The caps and the middle are passed apart, so the round
            // ends need not be stretched with the rest.
            page.With(UIUtils.BuildUIProgressBarRounded(0, new Rect(new Vector2(230, y), BarBack.Size))).SetParam(
                BarBack.Material, BarBack, BarFill.Material,
                BarFill.Crop(0, 0, 10, 20), BarFill.Crop(100, 0, 1, 20), BarFill.Crop(190, 0, 10, 20), fractions[i]);
        }

        page.With(UIUtils.BuildUIProgressBar(0, new Rect(20, 316, 410, 6))).SetParam(PlainFill.Material, 0.7f);
    }

    private void AddPictures()
    {
        Caption("Flipbook, spinner, tint, shade", 20, 286);
        page.Flipbook(ControlsAtlas.Spinner, at: (20, 228), interval: 0.1f);
        var spinner = page.With(UIUtils.BuildUIMacOSLoading(0, new Rect(90, 228, 52, 52)));
        spinner.SetTexture(Knob.Normal.Material, Knob.Normal, new Vector2(52));
        page.Image(Cards[6], at: (160, 226, 56, 56)).SetColor(Color.Red.WithAlpha(0.6f));
        page.Image(ControlsAtlas.Sheet.White, at: (230, 226, 200, 56));
        // Covers only the right half of the white image, x 330 to 430, so that the shade can be
        // compared with bare white.
        page.Image(ControlsAtlas.Shade, at: (330, 226, 100, 56));
    }

    private void AddTexts()
    {
        Caption("Texts", 490, 445);
        var y = 445f;
        foreach (var font in new[] { Fonts.Size10, Fonts.Size13, Fonts.Size15, Fonts.Size18, Fonts.Size22, Fonts.Size27 })
        {
            var text = page.Text("Grimvale 1,250 Ж", font, Color.White, at: (490, y - 40, 260, 40));
            // Moves down by the height of the font just used, so lines of different sizes follow
            // each other evenly. The box starts 40 below y and is 40 high, which keeps its top at
            // y.
            y -= text.Font!.CellHeight;
        }

        foreach (var align in Enum.GetValues<UIText.enAlignStyle>())
        {
            // The enum's value picks the row: style 0 sits at y 405, style 1 at 345 and style 2 at
            // 285. The decal's rectangle is reused as the box that the words wrap in.
            var box = page.Decal(ControlsAtlas.Shade, at: (770, 405 - 60 * (int)align, 170, 52)).Rect;
            page.Text($"Wrapped words, aligned {align}", Fonts.Size15, Color.White, box, align);
        }

        AddLabel("A label", new Rect(490, 250, 200, 30));
    }

    /// <summary>
    /// Builds a font description in text form from an existing font, because UILabel takes a
    /// UIFontInfo. Each character of the text gives one line with its code, its cell's corner, its
    /// width plus 3 and the cell height, so "A" begins with "(65 -". A letter that occurs twice
    /// gives two lines, as the "l" in "A label" does. Only the characters of this text are
    /// described, so the label can't be given other letters later.
    /// </summary>
    private void AddLabel(string text, Rect rect)
    {
        var font = mgrFont.Instance().getFont(Fonts.Size15)!;
        var rows = text.Select(c => (Code: (int)c, Cell: font.GetCell(c), Width: (int)font.getCharWidth(c) + 3))
            .Select(glyph => $"({glyph.Code} - {glyph.Cell.X} {glyph.Cell.Y} {glyph.Width} {font.CellHeight})");
        var description = $"[Sample]\nheight = {font.CellHeight}\nchars = (\n{string.Join('\n', rows)}\n)";
        var label = page.With(new UILabel { Rect = rect });
        label.SetFont(new UIFontInfo("Sample", font.getTexture(), description));
        label.SetText(text);
    }

    private void AddLists()
    {
        Caption("Scrolling list", 20, 185);
        var column = page.ScrollList(at: (20, 25, 200, 150), spacing: 4);
        page.ScrollBar(column, Rail, Slider, at: (224, 25));
        // Eight rows of 44 with gaps of 4 need 380 units, and the view is 150 high, so there is
        // something to scroll.
        for (var i = 1; i <= 8; i++)
        {
            var row = UIUtils.BuildUIGroupControl(0, new Rect(Vector2.Zero, Row.Size));
            row.Decal(Row, at: (0, 0));
            row.Text($"Survivor {i}", Fonts.Size18, Color.White, at: (16, 0, 180, 36));
            column.Add(row);
        }

        // Set once the rows are in, when the column has its full length.
        column.ScrollPosV = 0.3f;

        Caption("Paged list, dragged", 260, 185);
        var pages = page.PagedList(at: (260, 60, 230, 110), pageWidth: 116, spacing: 6);
        foreach (var card in Cards)
            pages.Decal(card, at: (0, 0));
        page.PageDots(pages, Dots[0], Dots[1], at: (298, 30), pitch: 22);
        // Chosen before the finger goes down, so the drag of 50 to the left starts from this page
        // and is caught partway.
        pages.PageIndex = 2;
        Hold(pages.Bounds.Center, travel: new Vector2(-50, 0));
    }

    private void AddCarousels()
    {
        Caption("Carousel", 520, 225);
        var view = new Rect(510, 15, 130, 205);
        var carousel = page.With(new UIImageScroller(view, view, 1, Cards[0].Size, ScrollerDir.Vertical, scalable: true));
        carousel.SetImageSpacing(new Vector2(0, 36));
        foreach (var card in Cards)
            carousel.Decal(card, at: (0, 0));
        // The cards are already in place here; scrolling, mask and selection are set on the filled
        // carousel, before Show.
        carousel.EnableScroll();
        carousel.SetMaskImage(Mask.Material, Mask, Mask.Size);
        carousel.SetSelection(3);
        carousel.Show();

        Caption("Card row", 680, 225);
        var cards = page.With(new UIElementsControl(page) { Rect = new Rect(562, 30, 480, 170) });
        cards.init();
        // The same number picks the slot and the card, so slots 2 to 4 get cards 2 to 4. The slots
        // are written only after init.
        for (var i = 2; i <= 4; i++)
        {
            var element = cards.m_Controls[i] = new UIElementGroup(new Rect(Vector2.Zero, Cards[i].Size));
            element.SetParent(cards);

            // Unlike an image, a flipbook takes its size from its rectangle.
            element.Flipbook([Cards[i]], at: (0, 0), interval: 1).SetParent(element);
        }

        // The finger lifts where it landed, so the row gets a tap and not a hold.
        Hold(cards.Rect.Center, lift: true);
    }

    private void Caption(string text, float x, float y) =>
        page.Text(text, Fonts.Size13, Constant.TextCommonColor, at: (x, y, 440, 22));

    /// <summary>
    /// Sends a touch that begins at the point and then moves by the travel. Without lift no end is
    /// ever sent, so the control stays pressed or dragged for the picture. With no travel the
    /// second event has the same place as the first.
    /// </summary>
    private void Hold(Vector2 point, Vector2 travel = default, bool lift = false)
    {
        fingers++;
        page.HandleInput(new UITouchInner(fingers, point, TouchPhase.Began));
        page.HandleInput(new UITouchInner(fingers, point + travel, lift ? TouchPhase.Ended : TouchPhase.Moved));
    }
}
