namespace Grimvale.Ui;

/// <summary>Anything that a page can add controls to; later ones lie on top and are offered touches first.</summary>
public interface IControlList
{
    IReadOnlyList<UIControl> Controls { get; }

    void Add(UIControl control);
}
