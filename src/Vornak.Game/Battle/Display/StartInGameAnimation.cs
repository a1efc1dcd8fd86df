namespace Vornak.Battle;

/// <summary>What the battle's intro animation calls as it plays.</summary>
public sealed class StartInGameAnimation : Component
{
    public const string moveToNextKey = "MoveToNext";

    public Animator anim = null!;

    public void PlayWooshAsFirst() => Sfx.Play(Sfx.FirstWhoosh);

    public void PlayWooshAsSecond() => Sfx.Play(Sfx.SecondWhoosh);

    public void MoveToNext() => anim.SetTrigger(moveToNextKey);

    /// <summary>Ends the intro and lets the battle's time run.</summary>
    public void SetActiveFalse()
    {
        Time.Scale = 1;
        TutorialManager.Current?.CheckTutoIndex(TutorialStep.Joystick);
        Owner.SetActive(false);
    }
}
