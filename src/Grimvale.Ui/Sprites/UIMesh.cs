namespace Grimvale.Ui;

/// <summary>Draws a page's sprites in the order they were handed in, with one draw call per run of a material.</summary>
public class UIMesh : SpriteBatch
{
    public void DoLateUpdate() => Build(m_Sprites);
}
