/*
 * Gives each message as a property that asks Language.Get for a group and an id. Most go through
 * Message, which fills in a shared group, while the others name their group themselves. The id,
 * not the property's name, selects the text, so a property can be renamed without touching the
 * language data, but an id cannot. A caller that stores the returned string keeps the old language
 * until it reads the property again.
 */
namespace Vornak.Framework;

// Localised messages. Nothing is cached, so a change of language shows at the next read.
public static partial class ConstValue
{
    /// <summary>
    /// Property and id do not follow one pattern: this id drops the ending Msg, while
    /// OverwriteGuideMsg keeps it in "overwriteGuideMsg". Copy the id from the language data
    /// instead of deriving it.
    /// </summary>
    public static string CancelMsg => Language.Get("overwrite", "cancel");
    public static string DoitMsg => Language.Get("overwrite", "doIt");
    public static string LoadFromServerBtnMsg => Language.Get("overwrite", "loadFromServerBtn");
    public static string SaveCurrentDataBtnMsg => Language.Get("overwrite", "saveCurrentDataBtn");
    public static string OverwriteGuideMsg => Language.Get("overwrite", "overwriteGuideMsg");
    public static string FromServerToLocalPanelMsg => Language.Get("overwrite", "fromServerToLocal");
    public static string FromLocalToServerPanelMsg => Language.Get("overwrite", "fromLocalToServer");

    public static string NotYetDataMsg => Language.Get("ranking", "notYetData");
    /// <summary>
    /// The id shares no wording with the property, so look for "cannotPlayNow" in the language
    /// data.
    /// </summary>
    public static string TryAfterFewMinutes => Language.Get("ranking", "cannotPlayNow");
    public static string UseAfterInitSeasonMsg => Language.Get("ranking", "playAfterSeasonInit");
    public static string NeedNameSetting => Language.Get("ranking", "useAfterNameChange");

    public static string BtnGoneInSecMsg => Language.Get("rewardAdsDia", "btnDestroyInSec");

    public static string coinTitleStr => Language.Get(ItemTypeTag, "coin");
    public static string diaTitleStr => Language.Get(ItemTypeTag, "dia");

    /// <summary>
    /// Group and id are both constants here, so a changed key is edited where it is declared.
    /// </summary>
    public static string buyStr => Language.Get(PopupTag, buyKey);
    public static string upgradeStr => Language.Get(PopupTag, upgradeKey);
    public static string rewardStr => Language.Get(PopupTag, rewardKey);

    public static string RewardDiaGivenMsg => Message("rewardDiaGiven");
    public static string HasBeenUpdatedMsg => Message("hasBeenUpdated");
    public static string NeedInternetWithSocialConnection => Message("needConnection");
    public static string HasBeenPromotedMsg => Message("hasBeenPromoted");
    public static string NeedInternetConnection => Message("needOnlyInternet");
    public static string CannotWriteDiskMsg => Message("cannotWriteDisk");
    /// <summary>
    /// The spelling "notEnoughtTicket" is part of the key; correcting it here alone would ask for
    /// another entry. The same holds for the event ticket, coin and dia messages.
    /// </summary>
    public static string notEnoughPromotionTicketMsg => Message("notEnoughtTicket");
    public static string notEnoughEventTicketMsg => Message("notEnoughtEventTicket");
    public static string yesMsg => Message("yesMsg");
    public static string noMsg => Message("noMsg");
    public static string doYouHaveFunWithVornak => Message("doYouHaveFun");
    /// <summary>
    /// The text comes back just as Language.Get gives it, so any placeholders in it are left for
    /// the caller to fill.
    /// </summary>
    public static string adsToDiaDetailStrFormat => Message("watchAdsGetDia0");
    public static string adsToDiaPriceFormat => Message("adsCount");
    public static string normalZombieKillCountFormat => Message("zombieKillForm0");
    /// <summary>
    /// A different entry from "zombieKillForm0", although the ids differ by one final character.
    /// </summary>
    public static string normalAndBossZombieKillCountFormat => Message("zombieKillForm01");
    public static string notEnoughCoinMsg => Message("notEnoughtCoin");
    public static string notEnoughDiaMsg => Message("notEnoughtDia");
    /// <summary>
    /// Unlike its neighbours, this id is spelled "notEnough", without the extra t.
    /// </summary>
    public static string noMoreAdsMsg => Message("notEnoughAds");
    public static string alreadyMaxLevelMsg => Message("alreadyMaxLevel");
    public static string maxObtainCountMsg => Message("alreadyMaxObtainCount");
    public static string speedBoostWithAdsMsg => Message("spawnBoostWithAds");
    public static string watchAdsMsg => Message("watchAds");
    public static string ingnoreAdsMsg => Message("ignoreAdsAndStart");
    public static string alertAtLeastOneWeaponMsg => Message("plsEquipWeaponMsg");
    public static string slowMsg => Message("slowState");
    public static string waitForUpdateMsg => Message("waitForUpdate");
    public static string clearPrevPlanetMsg => Message("clearPrevPlanetMsg");
    public static string clearPrevLevelMsg => Message("clearPrevLvMsg");
    public static string adsRewardMsg => Message("adsRewardArrivedMsg");
    public static string exitAfterUseLotteryAllMsg => Message("exitAfterUseLottery");
    public static string tryOtherLotteryMsg => Message("tryOtherLottery");
    public static string lotteryRebuyMsg => Message("lotteryRebuy");
    public static string rebuyMsg => Message("rebuy");
    /// <summary>
    /// The odd spelling is in the property alone; the id is "close".
    /// </summary>
    public static string clostMsg => Message("close");
    public static string goToShopToBuyDia => Message("goShopToBuyDia");
    public static string waitForEndOfRollingRouletteMsg => Message("waitForEndOfRollingRoullet");
    public static string exitTryMsg => Message("exitTryMsg");
    public static string cancelExit => Message("cancelExit");
    public static string stillWantToExit => Message("stillWantToExit");
    public static string levelFormat => Message("levelForm");
    public static string maxlevelFormat => Message("maxLevelForm");
    public static string delayFormat => Message("delayForm");
    public static string soldOutString => Message("soldOut");
    /// <summary>
    /// Separate from alreadyMaxLevelMsg and maxlevelFormat, which read entries of their own, so a
    /// new wording for one leaves the others as they were.
    /// </summary>
    public static string maxLevelString => Message("maxLevel");
    public static string previewString => Message("preview");
    public static string rewardGetFormat => Message("rewardGetForm");
    /// <summary>
    /// Here the id has the odd spelling, "Alomst", and the property does not; the two must not be
    /// brought into line by editing the id alone.
    /// </summary>
    public static string bossAlmostMadStateMsg => Message("bossAlomstMadState");
    public static string bossMadStateMsg => Message("bossTotallyMadState");
    /// <summary>
    /// Hours, minutes and seconds are three entries, so a change of wording has to be made in each.
    /// </summary>
    public static string leftHourFormat => Message("leftHourForm");
    public static string leftMinFormat => Message("leftMinForm");
    public static string leftSecondsFormat => Message("leftSecondsForm");
    public static string rouletteGuideMsg => Message("rouletteGuideMsg");
    public static string LoadingMsg => Message("dataLoading");
    public static string plzReview => Message("plzReview");
    public static string okReview => Message("okReview");
    public static string noReview => Message("noReview");

    /// <summary>
    /// Supplies the group for the properties that pass only an id, so moving them all to another
    /// group takes one change here. A text from a different group has to call Language.Get itself.
    /// </summary>
    static string Message(string id) => Language.Get(constValueKey, id);
}
