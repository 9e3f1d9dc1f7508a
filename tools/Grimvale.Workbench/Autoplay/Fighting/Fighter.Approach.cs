namespace Grimvale.Workbench;

// Walking up to something, for a tour that wants the player to stand before an enemy and take what it gives.
public sealed partial class Fighter
{
    private Transform? quarryBody;
    private bool isThere;

    /// <summary>
    /// Walks by the shortest way that the floor allows towards a body, neither shooting nor sidestepping, until it is
    /// within a distance and in plain view; says whether he is there, and stands once he is. Call it before each frame
    /// in place of <see cref="Act"/>.
    /// </summary>
    public bool WalkUpTo(Transform body, float within)
    {
        game.Host.MakeCurrent();
        if (body != quarryBody)
            (quarryBody, isThere, framesToLook) = (body, false, 0);

        if (--framesToLook <= 0 || hud is SceneItem { IsAlive: false })
        {
            framesToLook = style.ReactionFrames;
            hud = GameApp.GetInstance().GetGameScene() is null ? null : Scene.FindComponent<IBattleHud>();
            if (hud?.PlaceOf(HudControl.FireStick) is not null)
                CloseIn(hud, body, within);
        }

        thumbs.Hold(hud, HudControl.MoveStick, isThere ? Vector2.Zero : footwork?.Way ?? Vector2.Zero);
        thumbs.Hold(hud, HudControl.FireStick, Vector2.Zero);
        return isThere;
    }

    private void CloseIn(IBattleHud page, Transform body, float within)
    {
        if (battle != GameApp.Battle)
        {
            (battle, terrain) = (GameApp.Battle, new Terrain(page.PlayerPosition));
            footwork = new Footwork(terrain);
        }

        lookout.Look(page.PlayerPosition);
        var quarry = new Foe(body, Reach: 0, Health: 0);
        isThere = lookout.DistanceTo(quarry) <= within && lookout.HasClearShotAt(quarry);
        if (!isThere)
            footwork.Choose(lookout.Here, new(Player.WalkSpeed, [], [], terrain.WalkTo([quarry.Place]), Caution: 0));
    }
}
