namespace Grimvale.Content;

/// <summary>The looks of a button's three states.</summary>
public sealed record ButtonArt(Art Normal, Art Pressed, Art Disabled)
{
    /// <summary>A button whose disabled look is its normal one, drained of colour.</summary>
    public ButtonArt(Art normal, Art pressed)
        : this(normal, pressed, normal.Greyed())
    {
    }

    /// <summary>Makes any picture a button: it shrinks and lights up while pressed.</summary>
    public static ButtonArt From(Art picture) => new(picture, picture.Scaled(0.93f).Brightened(1.3f));

    /// <summary>Changes every state in the same way.</summary>
    public ButtonArt Map(Func<Art, Art> change) => new(change(Normal), change(Pressed), change(Disabled));

    /// <summary>Paints the same picture over every state.</summary>
    public static ButtonArt operator +(ButtonArt button, Art overlay) =>
        new(button.Normal + overlay, button.Pressed + overlay, button.Disabled + overlay.Greyed());
}
