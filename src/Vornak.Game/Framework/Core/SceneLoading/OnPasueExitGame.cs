namespace Vornak.Framework;

/// <summary>Reloads the planet when the player comes back to a scene that has been up for a while.</summary>
public class OnPasueExitGame : Component
{
    public int minWaitMinutes = 1;

    DateTime startTime;

    protected override void OnCreate() => startTime = Clock.UtcNow;

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && (Clock.UtcNow - startTime).TotalMinutes > minWaitMinutes)
            PlayerDataSaveManager.Instance.LoadCurrentScene();
    }
}
