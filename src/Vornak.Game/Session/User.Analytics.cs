/*
 * Turns event types into calls on the platform's analytics. One switch decides the event name,
 * whether LogAppEvent is called beside LogEvent, and whether param is sent; LogOnboardingEvent is
 * a gate in front of it.
 */
namespace Halcyne;

// Analytics events. Nothing waits for them.
public partial class User
{
    public enum EVENT_TYPE
    {
        LOGO_BEGIN, LOGO_END, LOADING_BEGIN, LOADING_END, JOIN_NEW_PLAYER,
        TUTORIAL_STEP_0, TUTORIAL_STEP_1, TUTORIAL_STEP_2, TUTORIAL_STEP_3, TUTORIAL_STEP_4,
        TUTORIAL_STEP_5, TUTORIAL_STEP_6, TUTORIAL_STEP_7, TUTORIAL_STEP_8, TUTORIAL_STEP_9,
        FIRST_PLAY_COMPLETE, SECOND_PLAY_COMPLETE, WAVE_CLEAR,
        SHOW_ADS_DOUBLE_REWARD, SHOW_ADS_DOUBLE_ENEMY, SHOW_ADS_ROULETTE, SHOW_REWARD_VIDEO_ADS,
        /// <summary>
        /// Set by hand, as counting on would give 22; RANKING_STAGE_END follows as 29.
        /// </summary>
        RANKING_STAGE_START = 28, RANKING_STAGE_END,
    }

    public static void FirebaseLogEvent(EVENT_TYPE type, int param = 0)
    {
        var analytics = Platform.Current.Analytics;
        // LOGO_BEGIN becomes vornak_logo_begin, so renaming a member also renames its event in the
        // branches that use this name.
        var name = "vornak_" + type.ToString().ToLowerInvariant();
        switch (type)
        {
            // A range over the declared order, 0 to 14. A member inserted between these two falls
            // under it, and one moved out of it needs a case of its own.
            case >= EVENT_TYPE.LOGO_BEGIN and <= EVENT_TYPE.TUTORIAL_STEP_9:
                analytics.LogEvent(name);
                break;
            // Here param is the level, sent under fixed names instead of the one built above.
            case EVENT_TYPE.WAVE_CLEAR:
                analytics.LogAppEvent("fb_mobile_level_achieved", param);
                analytics.LogEvent("level_end", "level", param);
                break;
            case EVENT_TYPE.SHOW_ADS_DOUBLE_REWARD or EVENT_TYPE.SHOW_ADS_DOUBLE_ENEMY or EVENT_TYPE.SHOW_ADS_ROULETTE:
                analytics.LogAppEvent(name);
                analytics.LogEvent(name);
                break;
            case EVENT_TYPE.SHOW_REWARD_VIDEO_ADS:
                analytics.LogAppEvent("fb_mobile_content_view", param);
                analytics.LogEvent(name, "Count", param);
                break;
            // The text is fixed because the built name would be vornak_ranking_stage_start.
            case EVENT_TYPE.RANKING_STAGE_START: analytics.LogEvent("vornak_ranking_start"); break;
            case EVENT_TYPE.RANKING_STAGE_END: analytics.LogEvent("vornak_ranking_end"); break;
        }
    }

    /// <summary>An event that counts only in a run that began without an account.</summary>
    public static void LogOnboardingEvent(EVENT_TYPE type)
    {
        if (Init.isLoggingPlayer) FirebaseLogEvent(type);
    }
}
