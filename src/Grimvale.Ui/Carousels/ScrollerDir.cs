namespace Grimvale.Ui;

/// <summary>The direction in which an image carousel moves.</summary>
public enum ScrollerDir
{
    Horizontal,
    Vertical,
}
