/*
 * Counts game overs down to a question about fun. A yes leads to the review request, and a yes to
 * that opens the market page and marks the player as having reviewed. The countdown is kept in
 * Init.HaveFunCount, where each no writes its next value.
 */
namespace Vornak.Battle;

/// <summary>Asks a player who has come some way whether the game is fun, and then for a review.</summary>
public static class ReviewPrompt
{
    const int FirstStage = 2, Never = -1, BattlesUntilNextTime = 10;

    public static void CountGameOver(int bestStageIndex)
    {
        // A count of 0 or less stays as it is, so Never ends the asking. A count of 10 asks on the
        // tenth game over that has reached the stage.
        if (bestStageIndex >= FirstStage && Init.HaveFunCount > 0 && --Init.HaveFunCount == 0) RequestAskingFun();
    }

    public static void RequestAskingFun() =>
        Ask(ConstValue.doYouHaveFunWithVornak, ConstValue.yesMsg, RequestReview, ConstValue.noMsg, Never);

    public static void RequestReview()
    {
        if (Init.IsUserReviewed || Init.IsUserRequestReview || string.IsNullOrEmpty(ConstValue.aosUpdateUrl)) return;
        Init.IsUserRequestReview = true;
        Ask(ConstValue.plzReview, ConstValue.okReview, OpenMarketUrl, ConstValue.noReview, BattlesUntilNextTime);
    }

    public static void OpenMarketUrl()
    {
        Platform.Current.Browser.Open(ConstValue.aosUpdateUrl);
        Init.IsUserReviewed = true;
    }

    static void Ask(string question, string yes, Action onYes, string no, int countdownAfterNo) =>
        AlertManager.Instance.CallbackAlert(
            question, yes, onYes, no, () => Init.HaveFunCount = countdownAfterNo, true, -1, false, BuyType.Dia);
}
