using Vornak.Scenes;

namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    /// <summary>The tutorial step that is shown, if any.</summary>
    public int? ShownStep => TutorialManager.Instance is { IsTutoPanelOn: true } tutorial ? tutorial.TutorialIndex : null;

    /// <summary>
    /// Plays like a newcomer until the tutorial has reached a step: does what the pointer shows, and between steps
    /// answers dialogs, scratches the lottery card, closes panels and fights.
    /// </summary>
    /// <param name="atEachStep">Called when a step is in view, before it is done.</param>
    /// <param name="fight">Plays a battle of the tutorial out to its board; without it, each is lost at once.</param>
    public TestGame FollowTutorial(
        int untilStep = TutorialStep.Rank + 1, Action<int>? atEachStep = null, Action? fight = null) => PlayUntil(() =>
    {
        var light = Scene.Find<Spotlight>();
        if (Record.tutorialIndex > untilStep || Record.tutorialIndex == untilStep && untilStep > TutorialStep.Rank) return true;
        if (light?.PressPoint is null) GetOn(fight);
        else if (Play(0.6).ShownStep is { } step && light is { PressPoint: { } point, Gesture: { } gesture })
        {
            if (step == untilStep) return true;
            atEachStep?.Invoke(step);
            if (gesture.DropArea is { } drop) Drag(point, drop.Centre);
            else if (gesture.Stroke != default) Drag(point, point + gesture.Stroke);
            else Tap(point);
        }
        Play(0.5);
        return false;
    }, seconds: 3, "the tutorial moves on");

    static bool IsUnscratched(SceneObject node) => node.Find<LotterySlot>() is { IsOpend: false };

    void GetOn(Action? fight)
    {
        if (Tank.isOnGame)
        {
            if (Time.Scale > 0 && ShownStep is null) (fight ?? (() => Lose().TakeReward()))();
        }
        else if (Record.nickName == "" && CanTap("Yes")) Type("Ann").Tap("Yes");
        else if (ShownStep == TutorialStep.Promote && CanTap("Pay")) Tap("Pay");
        else if (Tappable.FirstOrDefault(IsUnscratched) is { } cover) Tap(cover.Bounds.Centre);
        else if (Array.Find(["OK", "No", "Close", "Battle"], CanTap) is { } way) Tap(way);
    }
}
