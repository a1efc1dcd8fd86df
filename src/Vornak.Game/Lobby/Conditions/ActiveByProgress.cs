namespace Vornak.Lobby;

/// <summary>A condition that a battle can change. It is judged again when the lobby is back.</summary>
public abstract class ActiveByProgress : AutoActiveWithCondition
{
    Sequence waitCor;

    public override void OnItit()
    {
        base.OnItit();
        this.Listen(ConstValue.EventInGameEnd, () => RestartSequence(ref waitCor, IeWaitForLobby()));
    }

    Steps IeWaitForLobby()
    {
        yield return Wait.Until(() => FadeInOutManager.Instance.CurrentActiveIndex == ConstValue.FadeMainCanvasIndex);
        SetActiveByCondition();
    }
}
