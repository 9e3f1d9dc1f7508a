/*
 * Offers a post about a three-star battle and raises the loot multipliers when it is sent. The
 * button from AddTweetOffer leads through HandleEvent to SetupTweetUI, which previews the text,
 * and the dialog's send button leads to SendTweet. GetTweetText writes both the preview and the
 * post.
 */
using System.Text;

namespace Grimvale.Game;

// The bonus for telling the world of a three-star battle.
public sealed partial class ExchangeUIScript
{
    private const float TweetBonus = 0.2f;
    private const string HashTags = "#pocketfront #twinvolley";

    private GroupSlot m_uiTweetUI = null!;
    /// <summary>
    /// Set once the post is sent; it stops a second bonus and keeps the offer's button disabled.
    /// </summary>
    private bool m_bTweetSend;

    public void SetupTweetUI(bool bShow)
    {
        m_uiTweetUI.Close();
        if (!bShow)
            return;

        var dialog = m_uiTweetUI.Open();
        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(LootAtlas.TweetBox, at: (180, 162));
        dialog.Text(GetTweetText(false), Fonts.Size22, Constant.TextCommonColor, at: (298, 285, 480, 190));
        dialog.Button(Controls.kIDExchangeTweenBack, LootAtlas.TweetBack, at: (256, 190));
        dialog.Button(Controls.kIDExchangeTweenSend, LootAtlas.TweetSend, at: (618, 190));
    }

    /// <param name="nameAsIs">True for the post itself, which leaves the player's name out.</param>
    public string GetTweetText(bool nameAsIs)
    {
        // The star count is fixed text, so this suits a three-star battle alone, which the offer's
        // button ensures. Seconds are cut off: 83.9 reads 83.
        var text = new StringBuilder($"3 Stars in {(int)gameState.m_BattleTime} seconds! ");
        // Each char outside ASCII becomes a star, so "Zoë" reads "Zo*".
        if (!nameAsIs && !string.IsNullOrEmpty(gameState.GameCenterName))
            text.Append([.. gameState.GameCenterName.Select(letter => char.IsAscii(letter) ? letter : '*')]).Append(", ");
        text.Append($"Level {gameState.GetPlayerLevel()} ");

        var head = gameState.GetAvatars().Keys.FirstOrDefault(piece => piece.AvtType == Avatar.AvatarType.Head);
        if (head is not null && GameApp.Tables.GetAvatarCfg(head.SuiteType, head.AvtType) is { } suit)
            text.Append(suit.name).Append(". ");
        // With no weapons this is null, and appending a null name adds nothing.
        var weapon = gameState.GetBattleWeapons() is [var first, ..] ? GameApp.Tables.GetWeaponCfg(first) : null;
        return text.Append("Weapon of choice: ").Append(weapon?.name).Append(". ").ToString();
    }

    private void AddTweetOffer(uiGroup view)
    {
        var isEarned = Stars == MostStars;
        var caption = isEarned ? "Tweet your score for bonus Loot!" : "Get a 3-star rating to tweet for bonuses!";
        view.Image(LootAtlas.TweetPanel, at: (204, 178));
        view.Image(LootAtlas.Bird, at: (300, 207));
        view.Button(Controls.kIDExchangeTweet, LootAtlas.Tweet, at: (380, 214)).Enable =
            isEarned && !m_bTweetSend && MiscPlugin.IsOS5Up();
        view.CenteredText(caption, Fonts.Size18, Constant.TextCommonColor, at: (204, 290, 531, 25));
    }

    private void SendTweet()
    {
        if (m_bTweetSend)
            return;

        // Set before the exchange view is shown again, because AddTweetOffer reads it.
        m_bTweetSend = true;
        RaiseMultipliers(TweetBonus);
        SetupTweetUI(false);
        SetupExchangeUI(true);
        // The text ends in a space, which parts it from the first tag.
        TweetPlugin.SendMsg(GetTweetText(true) + HashTags);
    }
}
