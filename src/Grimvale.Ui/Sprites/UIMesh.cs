namespace Grimvale.Ui;

/// <summary>Draws a page's sprites in the order they were handed in, with one sub-mesh per run of a material.</summary>
public class UIMesh : SpriteBatch
{
    public void DoLateUpdate() => Build(m_Sprites);
}
