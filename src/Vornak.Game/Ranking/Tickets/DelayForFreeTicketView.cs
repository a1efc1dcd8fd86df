/*
 * Refreshes a label and its clock object in a loop that starts on enable, blanks both, waits for
 * the ranking to load, then reads the ticket clock every delayForUpdate real seconds.
 */
namespace Vornak.Ranking;

/// <summary>The minutes left until the next free ticket.</summary>
public sealed class DelayForFreeTicketView : Component
{
    public Label view = null!;
    public SceneObject clockObj = null!;
    public int delayForUpdate = 10;

    public void UpdateTicketView(int leftMinutes)
    {
        // A negative count, such as the -1 of a clock that does not run, hides the clock and
        // empties the label; 0 still shows.
        clockObj.SetActive(leftMinutes >= 0);
        view.Text = leftMinutes >= 0 ? RankingTexts.Get("leftTimeToGetFreeTicket", leftMinutes) : "";
    }

    protected override void OnEnable() => StartSequence(IeAutoUpdateView());

    Steps IeAutoUpdateView()
    {
        UpdateTicketView(-1);
        yield return RankingManager.UntilLoaded;
        while (true)
        {
            UpdateTicketView(EventTicket.MinuteSincePreviousFreeTicket);
            yield return Wait.RealSeconds(delayForUpdate);
        }
    }
}
