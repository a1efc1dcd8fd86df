namespace Vornak.Lobby;

/// <summary>Waits for the first touch of the joystick, or for the battle to end without one.</summary>
public sealed class JoyStickTuto : WaitingGuide
{
    public JoystickController? controller;

    protected override bool IsDone =>
        (controller ??= Scene.Find<JoystickController>())?.JoyStickAlpha > 0 || !TankManager.Instance.isOnGame;
}
