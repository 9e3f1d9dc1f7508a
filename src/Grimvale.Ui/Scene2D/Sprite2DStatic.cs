namespace Grimvale.Ui;

/// <summary>A scene sprite that shows one picture.</summary>
public class Sprite2DStatic : Sprite2D
{
    public Frame ImageFrame
    {
        get => new(Material, TextureRect);
        set => (Material, TextureRect) = value;
    }

    public readonly record struct Frame(Material? Material, Rect TextureRect);
}
