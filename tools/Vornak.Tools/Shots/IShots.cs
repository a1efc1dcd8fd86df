namespace Vornak.Tools.Shots;

/// <summary>
/// Plays to the screens of one feature and has each photographed. A class FooShots is found by itself, and its
/// pictures are named foo-NAME.png.
/// </summary>
interface IShots
{
    void Take(ShotCamera camera);
}
