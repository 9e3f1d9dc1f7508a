/*
 * Plays a four-player network battle in each of two modes and pictures it from the second player's
 * game. Each game in turn is made current to place and move its own player, and then the second
 * game runs on and is pictured. Only the death match goes on to a kill.
 */
namespace Grimvale.Workbench;

/// <summary>Real network battles as a guest sees them: the other players' copies and the mirrored boss.</summary>
internal sealed class RoomMatesSection : IGallerySection
{
    private const int Players = 4;
    private const float Spacing = 2.5f;
    private const float Overkill = 1e6f;

    public void Shoot(Gallery gallery)
    {
        Shoot(gallery, "teams", PlayMode.E_DeathMatch);
        Shoot(gallery, "boss-rush", PlayMode.E_PVE_BossRush);
    }

    private static void Shoot(Gallery gallery, string name, PlayMode mode)
    {
        using var party = new Party(Players).JoinAll(mode).WaitForFight();
        foreach (var (index, game) in party.Games.Index())
        {
            // Centres four players on x = 0, at -3.75, -1.25, 1.25 and 3.75; the 1.5 must change
            // with Players.
            var place = new Vector3((index - 1.5f) * Spacing, Constant.FLOORHEIGHT, -6);
            game.Host.MakeCurrent();
            GameApp.Battle.GetPlayer().GetTransform().Position = place;
            game.Press(825, 141).Step().Move(825, 220);
        }

        party.Games[1].Wait(3);
        PlayerManager.Instance!.GetRecipientPlayerList()[0].CreatePropsAdditionSign(0, 3, 0);
        party.Games[1].Step();
        gallery.Snap(name);
        if (mode != PlayMode.E_DeathMatch)
            return;

        PlayerManager.Instance.GetRecipientPlayerList()[1].NPlayerOnHitted(Overkill);
        party.Games[1].Wait(0.5f);
        gallery.Snap(name + "-kill");
    }
}
