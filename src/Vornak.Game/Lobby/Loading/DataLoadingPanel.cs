/*
 * Shows loading progress that never runs backwards. UpdateRate takes a report and restarts
 * IeCreep, which moves the bar on by itself until the next one. Finish ends the creep, fills the
 * bar and hides the panel.
 */
namespace Vornak.Lobby;

/// <summary>Covers the scene while the player's record loads, with a bar that creeps on between the loader's reports.</summary>
public class DataLoadingPanel : Component
{
    const float CreepLimit = 0.98f;
    const float ClosingStep = 0.1f;

    public SceneObject rateGroup = null!;
    public Label rateText = null!;
    public Image rateImg = null!;
    public SceneObject tapToStartObj = null!;
    public float maxTime = 15;
    public float firstRate = 0.4f;

    Sequence rateCor;
    float currentRate;

    public void SetActiveTapToStartBtn(bool isActive) => tapToStartObj.SetActive(isActive);

    public void SetActiveRateObj(bool isActive) => rateGroup.SetActive(isActive);

    public void UpdateRate(float rate)
    {
        // A report below what the creep has already reached is dropped, or the bar would jump
        // back.
        if (!Owner.IsActive || rate < currentRate) return;
        currentRate = rate;
        RestartSequence(ref rateCor, IeCreep());
    }

    public void UpdateUI(float rate) => LoadingProgress.Show(rateText, rateImg, rate);

    public void Finish()
    {
        // Stops the creep first, which would otherwise overwrite the full bar.
        StopSequences();
        StartSequence(IeClose());
        if (tapToStartObj.Find<PlayBgm>() is { IsMute: false }) Music.Play(Music.Lobby);
    }

    protected override void OnEnable()
    {
        SetActiveTapToStartBtn(false);
        SetActiveRateObj(true);
        StopSequences();
        UpdateRate(firstRate);
    }

    Steps IeCreep()
    {
        while (currentRate < CreepLimit)
        {
            // A whole bar takes maxTime seconds: at 15, going from 0.4 to 0.98 takes about 8.7.
            // The limit holds it short of full until Finish.
            currentRate += Time.Delta / maxTime;
            UpdateUI(currentRate);
            yield return Wait.Frame;
        }
    }

    Steps IeClose()
    {
        yield return Wait.Seconds(ClosingStep);
        UpdateUI(1);
        yield return Wait.Seconds(ClosingStep);
        Owner.SetActive(false);
    }
}
