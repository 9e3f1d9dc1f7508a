namespace Grimvale.Ui;

/// <summary>The collision queries of the 2D scene. Its sprites pass through each other: no pair of shapes reports a hit.</summary>
public static class Sprite2DCollider
{
    public static bool Collide(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position)
    {
        sprite1.RefreshCollideInfo();
        sprite2.RefreshCollideInfo();
        return false;
    }

    public static bool Circle2Circle(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position) => false;

    public static bool Circle2Rectangle(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position) => false;

    public static bool Circle2Polygon(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position) => false;

    public static bool Rectangle2Rectangle(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position) => false;

    public static bool Rectangle2Polygon(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position) => false;

    public static bool Polygon2Polygon(Sprite2D sprite1, Sprite2D sprite2, ref Vector2 collide_position) => false;
}
