namespace Grimvale.Game;

/// <summary>A picture of the comic, in design units. It is not seen until its page builds it.</summary>
/// <param name="cell">Its cell, of which it shows the whole until told otherwise.</param>
/// <param name="place">Its rectangle; without a size, the cell's.</param>
/// <param name="crop">The part of the cell that it shows at first.</param>
internal sealed class ComicPicture(Cell cell, Placement place, Rect? crop = null)
{
    private UIImage? image;

    public Rect Place { get; private set; } = place.Around(crop?.Size ?? cell.Size);

    public bool IsBuilt => image is not null;

    public UIImage Image => image ?? throw new InvalidOperationException($"The picture of {cell} is not built yet.");

    public float Alpha
    {
        set => Image.SetColor(Color.White.WithAlpha(Maths.Clamp01(value)));
    }

    private Rect Start => crop ?? new Rect(Vector2.Zero, cell.Size);

    /// <summary>Puts it on top of the page, unless it is there already.</summary>
    public void Build(IControlList page)
    {
        if (IsBuilt)
            return;

        image = page.Image(cell, Place);
        Pan(0, 0, 0, 0, 0);
    }

    public void MoveTo(float x, float? y = null) => SetPlace(Place with { X = x, Y = y ?? Place.Y });

    /// <summary>Draws it at another size, about the same centre.</summary>
    public void Resize(float width, float height) => Image.SetTextureSize(AutoUI.AutoSize(new Vector2(width, height)));

    public void Fit(Rect rectangle)
    {
        SetPlace(rectangle);
        Resize(rectangle.Width, rectangle.Height);
    }

    /// <summary>Shifts and resizes the part of the cell that it shows, by a share of the given texels.</summary>
    public void Pan(float share, float x, float y, float width = 0, float height = 0)
    {
        var shown = new Rect(
            cell.Rect.Position + Start.Position + new Vector2(x, y) * share, Start.Size + new Vector2(width, height) * share);
        Image.SetTexture(cell.Material, AutoUI.AutoRect(shown), AutoUI.AutoSize(Place.Size));
    }

    /// <summary>Leaves only its red, at a share of the flash's full strength.</summary>
    public void Redden(float share)
    {
        const float FullRed = 0.7529f;
        Image.SetColor(new Color(FullRed * share, 0, 0));
    }

    private void SetPlace(Rect rectangle)
    {
        Place = rectangle;
        Image.Rect = UIUtils.OnScreen(rectangle);
    }
}
