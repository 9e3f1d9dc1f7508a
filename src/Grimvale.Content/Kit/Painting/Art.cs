namespace Grimvale.Content;

/// <summary>A picture that fills whatever canvas it is given; <c>a + b</c> paints b over a.</summary>
public delegate void Art(Canvas canvas);
