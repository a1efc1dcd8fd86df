/*
 * Gathers values that must read the same wherever they are used. The constants are compiled into
 * the code that names them, so a changed one takes effect there after a rebuild. The properties at
 * the end work differently: they ask Settings.Current or Device at each access, and so follow
 * whatever those hold at that moment.
 */
namespace Vornak.Framework;

/// <summary>The fixed numbers, keys, formats and messages that several features share.</summary>
public static partial class ConstValue
{
    // The canvases that the scene fades between.
    public const int FadeFirstCanvasIndex = 0;
    public const int FadeSelectGameMenuCanvasIndex = 1;
    public const int FadeMainCanvasIndex = 2;
    public const int FadeInGameCanvasIndex = 3;
    public const int FadeGameOverCanvasIndex = 4;

    // Preference keys.
    public const string loadSeneKey = "LoadSceneKey";
    /// <summary>
    /// The text differs from the constant's name, and it is the text that finds a stored value.
    /// Renaming the constant is harmless; changing the text would leave what players have already
    /// saved unread.
    /// </summary>
    public const string CurrentAreaIndexKey = "CurrentPlanetIndex0";
    public const string ShowDamageUIKey = "ShowDmgUI";
    public const string ShowDamageEffectKey = "ShowDmgEffect";
    public const string GDPR_CHECK = "GDPR_CHECK";
    public const string USER_GPGS_LOGIN_AGREE = "USER_GPGS_LOGIN_AGREE";
    public const string USER_REVIEWED = "USER_REVIEWED";
    public const string USER_HAVEFUN = "USER_HAVEFUN";
    public const string USER_ID = "USER_ID";

    // Names.
    public const string LoadingSceneName = "AsyncLoading";
    public const string TriggerTankDamaged = "Damaged";
    public const string tankTag = "Tank";
    public const string piggybankKey = "Piggy bank";
    public const string MaxLevelText = "Max Level";
    /// <summary>
    /// The leading slash is needed, since ScreenShotUrl appends this to the data folder with no
    /// separator of its own.
    /// </summary>
    public const string BestScoreShotUrl = "/ScreenShot/bestScore";

    // Formats.
    public const string Number0Form = "N0";
    public const string speedFormat = "x{0}";
    public const string upgradeInfoFormat = "{0} + {1}";
    public const string obtainInfoFormat = "{0} / {1}";
    /// <summary>
    /// Filled by position: 3 and 10 give "WAVE : 3 / 10".
    /// </summary>
    public const string waveFormat = "WAVE : {0} / {1}";

    // Localisation tags, and the ids under PopupTag.
    public const string constValueKey = "ConstValue";
    public const string MainUiTag = "mainUi";
    public const string RouletteTag = "roulette";
    public const string PopupTag = "popup";
    public const string InfoGuideTag = "infoGuide";
    public const string ItemTypeTag = "itemType";
    public const string buyKey = "buy";
    public const string upgradeKey = "upgrade";
    public const string rewardKey = "reward";

    /// <summary>
    /// Put together at each read, so a changed server address counts from the next request.
    /// </summary>
    public static string SaveUrl => Settings.Current.ServerAddress + "/game/user/v3/save";
    public static string aosUpdateUrl => Settings.Current.StorePage;
    public static string iosUpdateUrl => Settings.Current.IosStorePage;
    public static string gpgsId => Settings.Current.LeaderboardId;
    public static string ScreenShotUrl => Device.DataFolder + BestScoreShotUrl;
}
