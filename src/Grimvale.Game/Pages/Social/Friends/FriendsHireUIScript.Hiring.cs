/*
 * Takes a touch on a merc's row through a question to the hire. AskToHire remembers the row, and
 * CheckHire tests the candidate before the question; Hire reads the row again from m_HireMercIndex
 * and repeats that test, because the list and the money may have changed meanwhile. The charge and
 * the new friend are recorded before GameClient is told and the list is redrawn. Listing the
 * player runs likewise from AskToHireOut to ConfirmHireOut, which calls HireOut.
 */
using static Grimvale.Game.FriendsHireUIScript.Controls;

namespace Grimvale.Game;

// Hiring a merc, listing the player for hire, and the dialogs of both.
public sealed partial class FriendsHireUIScript
{
    public const int MaxHires = 5;

    private HintDialog m_uiHintDialog = null!;
    private ConfirmationDialog m_DialogUI = null!;
    private int m_HireMercIndex;

    /// <summary>Lists the player's character for hire.</summary>
    public static void HireOut()
    {
        Profile.HireOut(UtilsEx.getNowDateSeconds());
        GameClient.Hire_HireOutSelf(Profile.GetHireOutSelfPrice());
    }

    public void SetupHintDialog(bool show, string text) => m_uiHintDialog.Set(show, kIDHintDialogOK, default, default, text);

    public void SetupDonnotHaveEnoughMoneyDialog(bool show, string text)
    {
        m_uiHintDialog.Close();
        if (show)
            m_uiHintDialog.ShowNotEnoughMoney(text, kIDGotoBankLater, kIDGotoBank);
    }

    public void SetupHireMercConfirmDialogUI(bool show, int price)
    {
        var question = $"Do you want to spend {price} {new HirePrice(price).Currency} to hire this merc for 24 hours?";
        m_DialogUI.Set(show, question, kIDHireMercLater, kIDHireMercOK);
    }

    public void SetupHireOurSelfConfirmDialogUI(bool show, string text) =>
        m_DialogUI.Set(show, text, kIDHireOutSelfLater, kIDHireOutSelfYes);

    private void AskToHire(int row)
    {
        if (Profile.GetHiredFriends().Count >= MaxHires)
        {
            SetupHintDialog(true, "You can't hire anymore sidekicks today, come back again tomorrow.");
        }
        else if (Candidates.ElementAtOrDefault(row) is { } candidate)
        {
            m_HireMercIndex = row;
            if (CheckHire(candidate))
                SetupHireMercConfirmDialogUI(true, HirePrice.Of(candidate).Amount);
        }
    }

    /// <summary>Tells whether the hire can go through, and the player why not.</summary>
    private bool CheckHire(FriendUserData candidate)
    {
        // Availability comes before money: a negative amount marks a merc as not for hire, while 0
        // passes on to the test of what the player can pay.
        var price = HirePrice.Of(candidate);
        var lacking = price.InCrystals ? "crystals" : "money";
        if (!candidate.CanBeHired || price.Amount < 0)
            SetupHintDialog(true, "This merc is not available for hire.");
        else if (!price.IsAffordable(Profile))
            SetupDonnotHaveEnoughMoneyDialog(true, $"You don't have enough {lacking}!");
        else
            return true;

        return false;
    }

    private void Hire()
    {
        m_DialogUI.Close();
        if (Candidates.ElementAtOrDefault(m_HireMercIndex) is not { } merc || !CheckHire(merc))
            return;

        // Charge, friend and count belong to one step; if it reports failure, the method ends with
        // GameClient not told and the list of candidates as it was.
        var hired = GameApp.RunStep(SaveCatalog.Steps.Hire, () =>
        {
            HirePrice.Of(merc).Charge(Profile);
            Profile.AddNewHiredFriend(merc, UtilsEx.getNowDateSeconds());
            Statistics.AddHireOtherTimes(1);
        });
        if (!hired)
            return;

        GameClient.Hire_HireOther(merc.m_UUID, merc.m_Level);
        // Looked up before the removal, which shifts the rows behind it: with row 4 previewed,
        // hiring row 2 leaves the preview at 3, and hiring row 4 itself gives -1.
        var previewed = Candidates.ElementAtOrDefault(m_CurSelectFriendIndexShow);
        Candidates.RemoveAt(m_HireMercIndex);
        m_CurSelectFriendIndexShow = Candidates.FindIndex(candidate => candidate == previewed);
        SetupHireFriendPageView();
        SetupHiredSelfInfo(true);
        SetupAroundUI(true);
    }

    private void AskToHireOut() => SetupHireOurSelfConfirmDialogUI(
        true, $"Do you want to hire yourself out at the going rate of {Profile.GetHireOutSelfPrice()} cash?");

    private void ConfirmHireOut()
    {
        m_DialogUI.Close();
        Statistics.AddHireSelfTimes(1);
        HireOut();
        SetupHiredSelfInfo(true);
        // Cancelled first so that a reminder from an earlier listing does not remain beside the
        // new one.
        MiscPlugin.CancelLocalNotification();
        MiscPlugin.ScheduleOfflineNotification(Constant.HireOutTime, "Do you want to relist yourself for hire?");
    }
}
