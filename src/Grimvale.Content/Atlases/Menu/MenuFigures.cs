namespace Grimvale.Content;

/// <summary>Enemies as pictures that fill the canvas they are given.</summary>
internal static class MenuFigures
{
    public static Art Enemy(EnemyType type, float turn, bool secondLook = false) => canvas =>
    {
        var shot = new Shot((int)canvas.Width, (int)canvas.Height) { Turn = turn, Pitch = 10, Outline = canvas.Height / 120 };
        canvas.Picture(EnemyPictures.Figure(type, shot, secondLook).Pixels);
    };
}
