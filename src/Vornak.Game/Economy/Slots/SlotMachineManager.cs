/*
 * Controls how a try is earned and spent. A click takes the free try if its time has come, or else
 * offers a video; both ways end in TakeTry, which saves the new waiting time and tries to roll at
 * once. Rolling grants the prize first, then a sequence walks the light to the same slot and
 * announces it. IsHaveChanceToRolling marks a try not yet spent and IsRollingNow a light still
 * walking; either one blocks taking another try.
 */
namespace Vornak.Economy;

/// <summary>The slot machine: a free spin every twelve hours, and one for a video every hour.</summary>
public sealed partial class SlotMachineManager : SceneSingleton<SlotMachineManager>
{
    public int waitHoursForNextRoulette = 12, waitHoursForNextAds = 1;
    public bool IsHaveChanceToRolling, IsRollingByAds, IsRollingNow;

    readonly List<RouletteSlot> rouletteSlots = [];
    int currentRewardIndex;

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    public bool IsAvailabeTimeToTurnOn() => Saves.PlayerData.NextRouletteTime <= Clock.Now;

    public bool IsAvailableTimeToWatchAds() => Saves.PlayerData.NextRouletteAdsTime <= Clock.Now;

    public void ResetRouletteTimeFromNow()
    {
        Saves.PlayerData.NextRouletteTime = InHours(waitHoursForNextRoulette);
        Saves.PlayerData.NextRouletteAdsTime = InHours(waitHoursForNextAds);
    }

    public void OnClickTryRoulette() => OnClickWetherTryingRoulette(isTryByAds: false);

    public void OnClickWetherTryingRoulette(bool isTryByAds)
    {
        if (IsRollingNow) MessageManager.Instance.Open(ConstValue.waitForEndOfRollingRouletteMsg);
        if (IsRollingNow || IsHaveChanceToRolling) return;
        if (IsAvailabeTimeToTurnOn()) TakeTry(isTryByAds);
        else if (IsAvailableTimeToWatchAds()) HalcyneMopubManager.Instance.RvShow(TradeVideoForTry);
    }

    public void OnClickRollingRoulette()
    {
        if (!Connection.Require() || IsRollingNow) return;
        if (IsHaveChanceToRolling) StartRolling();
        else MessageManager.Instance.Open(ConstValue.rouletteGuideMsg);
    }

    /// <summary>
    /// The hours are added to a time that carries its offset, so a shift of the local clock during
    /// the wait, such as daylight saving, does not alter its length.
    /// </summary>
    static DateTime InHours(int hours) => Clock.ToLocal(Clock.WithOffset(Clock.Now).AddHours(hours));

    void TakeTry(bool isTryByAds)
    {
        Saves.PlayerData.NextRouletteTime = InHours(waitHoursForNextRoulette);
        Saves.Save(true, true, null);
        (IsHaveChanceToRolling, IsRollingByAds) = (true, isTryByAds);
        UpdateOtherPanel();
        screenPanelAnim.SetTrigger("TurnOn");
        // Without a connection the roll is refused and the try stays held for a later click.
        OnClickRollingRoulette();
    }

    void TradeVideoForTry()
    {
        Saves.PlayerData.NextRouletteAdsTime = InHours(waitHoursForNextAds);
        // TakeTry also restarts the free wait, so a spin for a video moves both times.
        TakeTry(isTryByAds: true);
        if (!Saves.PlayerData.IsCleanAds) User.FirebaseLogEvent(User.EVENT_TYPE.SHOW_ADS_ROULETTE, 0);
    }

    // The prize is drawn and granted before the light moves, so quitting in mid-spin neither loses it nor draws it anew.
    void StartRolling()
    {
        var player = Saves.PlayerData;
        player.RouletteTryCount++;
        (IsHaveChanceToRolling, IsRollingNow) = (false, true);
        UpdateOtherPanel();

        var start = Chance.Range(0, rouletteSlots.Count);
        var steps = Chance.Range(22, 27);
        // With 10 slots, start 3 and 24 steps, (3 + 24) % 10 gives slot 7. IeRolling ends on the
        // same sum, so the two formulas must stay alike, or the light stops on a prize other than
        // the one granted.
        var prize = (int)Saves.RouletteItems[(start + steps) % rouletteSlots.Count].addGoodValue;
        // The sum is made in long and capped at int.MaxValue, so a huge balance stops there
        // instead of turning negative.
        Saves.NewSaveRoulette(prize, IsRollingByAds, player.NextRouletteTimePostOnly, player.NextRouletteAdsTimePostOnly,
            record => record.Dia = int.CreateSaturating((long)record.Dia + prize));
        StartSequence(IeRolling(start, steps));
    }

    Steps IeRolling(int start, int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            // The wait grows with the square of the step, so the light slows down: 0.01 s at
            // first, by the lower limit, 0.085 s at step 10 and about 0.41 s at step 22.
            yield return Wait.Seconds(Math.Clamp(step * step * 0.00085f, 0.01f, 0.9f));
            rouletteSlots[currentRewardIndex].IsHighLighted = false;
            currentRewardIndex = (start + step) % rouletteSlots.Count;
            rouletteSlots[currentRewardIndex].IsHighLighted = true;
            Sfx.Play(Sfx.Tick);
        }
        yield return Wait.Seconds(0.8f);
        GiveReward();
    }

    /// <summary>
    /// Shows what StartRolling has already granted; granting here as well would pay twice.
    /// </summary>
    void GiveReward()
    {
        screenPanelAnim.SetTrigger("TurnOff");
        IsRollingNow = false;
        var prize = Saves.RouletteItems[currentRewardIndex];
        Goods.Announce(ConstValue.rewardGetFormat, prize.itemInfoString, prize);
        TankManager.Instance.ShowGain(0, (int)prize.addGoodValue);
        UpdateOtherPanel();
        rouletteSlots[currentRewardIndex].IsHighLighted = false;
    }
}
