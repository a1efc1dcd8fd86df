namespace Vornak.Desktop.Window;

/// <summary>
/// Rides along with the window's loop, as a scripted player and a log of when each frame reached the screen do. The
/// window calls it on its own thread; without one it calls nothing.
/// </summary>
public interface IWindowRider
{
    /// <summary>Comes before each step of the game, and may hold it up to queue input or to look at the scene.</summary>
    void BeforeStep();

    /// <summary>Comes as soon as a frame has been handed to the screen.</summary>
    void Presented();
}
