namespace Grimvale.Game;

/// <summary>A picture in its frame, which slide in together.</summary>
internal sealed class ComicPanel(Cell picture, Cell frame, float x, float y, Rect? crop = null)
{
    public ComicPicture Picture { get; } = new(picture, (x, y, frame.Width, frame.Height), crop);

    public ComicPicture Frame { get; } = new(frame, (x, y));

    public float Alpha
    {
        set => (Picture.Alpha, Frame.Alpha) = (value, value);
    }

    public void Build(IControlList page)
    {
        Picture.Build(page);
        Frame.Build(page);
    }

    /// <summary>Puts it a share of the way from where it was built to where it rests.</summary>
    public void Slide(float restX, float share)
    {
        Picture.MoveTo(Maths.Lerp(x, restX, share));
        Frame.MoveTo(Picture.Place.X);
    }
}
