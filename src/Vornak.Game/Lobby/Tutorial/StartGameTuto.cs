namespace Vornak.Lobby;

/// <summary>
/// Guards the step that asks for a battle, which the battle start itself ends. An unarmed tank cannot start and the step
/// allows nothing else, so the tutorial then goes back to the auto-set button.
/// </summary>
public sealed class StartGameTuto : Component
{
    const float SecondsToMount = 0.5f;

    protected override void OnEnable() => StartSequence(IeGuard());

    static Steps IeGuard()
    {
        yield return Wait.RealSeconds(SecondsToMount);
        yield return Wait.While(TankManager.Instance.IsTankHasAnyWeapone);
        TutorialManager.Instance.TutorialIndex = TutorialStep.AutoSet;
        TutorialManager.Instance.PlayTuto(TutorialStep.AutoSet);
    }
}
