namespace Vornak.Enemies;

/// <summary>The warnings along the four edges of the battle screen.</summary>
public sealed class WarningBackGroup : Component
{
    public enum EViewDir { TOP, BOT, RIGHT, LEFT }

    public WarningBack[] warningBacks = [];

    public void ShowWarningBack(EViewDir dir, float duration) => warningBacks[(int)dir].SetActiveWithFade(duration);
}
