namespace Vornak.Lobby;

/// <summary>The values of the saved tutorial index.</summary>
public static class TutorialStep
{
    public const int Drag = 0, Trash = 1, AutoSet = 2, Battle = 3, Joystick = 4;
    public const int Shop = 5, OpenLottery = 6, DrawLottery = 7, Promote = 8, Rank = 9;
}
